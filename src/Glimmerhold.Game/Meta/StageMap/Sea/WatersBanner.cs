namespace Glimmerhold.Game;

/// <summary>Names the waters that the player is crossing, and shows how far the crossing has come.</summary>
public static class WatersBanner
{
    public static Sprite Build(float width, float height)
    {
        var stage = Math.Clamp(StageButton.FirstUncleared, 1, StaticGameSettings.TotalStage);
        var cleared = Math.Clamp(StageButton.FirstUncleared - Waters.FirstStage(stage), 0, Waters.Stages);
        var room = width - 190;
        return Sprite.Of("ui/card_gold", width, height).Named("WatersBanner").With(
            Sprite.Of(Waters.Of(stage).Isle(0), 156, 132).At(Anchors.Left, 84, 10),
            Kit.Figure(Waters.Of(stage).Name, 34, room).At(66, 22),
            new ProgressBar(room, 34) { Value = (float)cleared / Waters.Stages }.At(66, -20)
                .With(Kit.Caption($"{cleared} / {Waters.Stages}", 24, room)));
    }
}
