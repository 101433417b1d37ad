namespace Glimmerhold.Game;

public enum TextContentType
{
    Stage,
    Gold,
}

/// <summary>Writes the number of the player's next stage into its node's label, as the {0} of a term or a text.</summary>
public sealed class TextContentConnector(Phrase strFormat, TextContentType textContentType = TextContentType.Stage) : Component
{
    private const float Delay = 0.005f;

    public void LoadGameData() => Run(DelayUpdate());

    protected override void OnStart() => LoadGameData();

    private IEnumerator<Wait> DelayUpdate()
    {
        yield return Wait.Seconds(Delay);
        if (textContentType == TextContentType.Stage && PlayerData.GetInstance is { } player)
        {
            var stage = Grouped(player.PresentLevel + 1);
            Node.Require<Label>().Text = strFormat.IsTerm ? Term(strFormat.Value, stage) : strFormat.Value.Replace("{0}", stage);
        }
    }
}
