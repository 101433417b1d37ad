/*
 * Fills the water under a map row with an island, drifting things, rocks, waves or a sign, and
 * keeps it moving. Show lays out a row from random draws seeded by its number, and can turn the
 * same nodes into another row later. OnUpdate then sways the drifters and fades the waves, offset
 * by the phase that Show drew. Rows must not be negative, as the number also indexes the picture
 * table.
 */
namespace Glimmerhold.Game;

/// <summary>What lies in the water below one row of the map. The row's number decides it, so a place always looks the same.</summary>
public sealed class SeaScenery : Component
{
    private const float Middle = -162;
    private const float BannerClearance = 22;
    private const float BerthPitch = 212;
    private const float OpenSeaPitch = 330;

    private static readonly (string Picture, float Width, float Height)[] Drifters =
    [
        ("map/sloop", 140, 140),
        ("map/lantern", 90, 90),
        ("map/whale", 150, 120),
        ("map/buoy", 90, 100),
        ("map/ship", 170, 160),
        ("map/bottle", 90, 70),
        ("map/lantern", 90, 90),
    ];

    private readonly Sprite[] waves = [.. Enumerable.Range(-2, 5).Select(tile => Sprite.Of("map/waves", 750, 320).At(tile * 750, -90))];
    private readonly Sprite isle = NewIsle();
    private readonly Sprite[] drifters = [new(), new()];

    // Only a wide window shows these.
    private readonly Sprite[] farIsles = [NewIsle(), NewIsle(), NewIsle(), NewIsle()];
    private readonly Sprite rocks = Sprite.Of("map/rocks", 120, 90);
    private readonly Sprite sign = Kit.Ribbon("", 560, Hue.Purple).Scaled(0.82f).At(0, Middle - 10);
    private readonly Node berths = new("Berths");
    private float phase;

    public SeaScenery()
    {
        // Each drifter hangs in a node of its own: Show places the mooring, while OnUpdate
        // overwrites the drifter's own position.
        berths.With(isle, rocks).With(drifters.Select(drifter => new Node("Mooring").With(drifter)));
        this.With([.. waves, .. farIsles, berths, sign]);
    }

    public void Show(int row, bool hasStages, bool isAboveBanner)
    {
        // The order of draws is part of the result: one added or moved changes what is drawn after
        // it.
        var dice = new RandomStream((ulong)row);
        var stage = row * StageScrollController.numberOfCellsPerRow + 1;
        var nextStage = stage + StageScrollController.numberOfCellsPerRow;
        // The sign stands where the next row opens new waters, as at stage 21, and takes the place
        // of the berths.
        var showsSign = !isAboveBanner && nextStage <= StaticGameSettings.TotalStage && Waters.FirstStage(nextStage) == nextStage;
        phase = dice.Value() * 2;
        Array.ForEach(waves, wave => wave.FlipX = dice.Chance(0.5f));
        sign.Node.SetActive(showsSign);
        sign.Label().Text = Waters.Of(nextStage).Name;
        berths.At(0, isAboveBanner ? BannerClearance : 0).SetActive(hasStages && !showsSign);
        // Runs even when the berths are hidden, so that the far islands get the same draws either
        // way.
        FillBerths(row, Waters.Of(stage), dice);
        for (var i = 0; i < farIsles.Length; i++)
        {
            // Even numbers go left and odd ones right. The whole-number i / 2 puts the second pair
            // 429 farther out, before the random part.
            var x = (i % 2 == 0 ? -1 : 1) * (Kit.ScreenWidth * 0.75f + (i / 2 * 1.3f + dice.Value() * 0.5f) * OpenSeaPitch);
            farIsles[i].At(x, Middle * dice.Value()).Picture = dice.Chance(0.6f) ? Waters.Of(stage).Isle(dice.Range(0, 99)) : null;
        }
    }

    protected override void OnUpdate()
    {
        // The wrap from 1800 back to 0 does not show, because the swings repeat every 2 and every
        // 6, and both divide 1800.
        var time = (float)(Clock.Time % 3600) / 2 + phase;
        for (var i = 0; i < drifters.Length; i++)
        {
            // Adding 1 shifts SinPi by half a turn, so the two drifters move in opposite ways.
            drifters[i].At(10 * float.SinPi(time / 3 + i), 4 * float.SinPi(time + i)).Turned(3 * float.CosPi(time + i));
        }

        foreach (var wave in waves)
        {
            wave.Faded(0.75f + 0.25f * float.SinPi(time));
        }
    }

    private static Sprite NewIsle() => Sprite.Of(null, 247, 209);

    /// <summary>Shares three places between an island and what floats; the course takes the side on which the row ends.</summary>
    private void FillBerths(int row, Waters waters, RandomStream dice)
    {
        var heading = Voyage.Heading(row);
        var isleBerth = dice.Range(0, 3);
        // On a row sailed to the right the places are -238, -26 and 186; to the left they are
        // mirrored. The remainder wraps numbers past 2.
        Vector2 Berth(int number) => new(heading * ((number % 3 - 1) * BerthPitch - 26), Middle);

        isle.At(Berth(isleBerth)).Picture = waters.Isle(row);
        for (var i = 0; i < drifters.Length; i++)
        {
            // Row 3 takes entries 6 and 0, and row 4 entries 1 and 2; the pairs repeat after seven
            // rows.
            var (picture, width, height) = Drifters[(row * drifters.Length + i) % Drifters.Length];
            drifters[i].Sized(width, height).Picture = picture;
            drifters[i].FlipX = dice.Chance(0.5f);
            drifters[i].Node.Parent?.At(Berth(isleBerth + 1 + i) + new Vector2(0, -12) + dice.InCircle() * 24);
        }

        var hasRocks = dice.Chance(0.2f);
        // The rocks lie at the second drifter's place, so only one of the two shows.
        drifters[1].Node.SetActive(!hasRocks);
        rocks.At(Berth(isleBerth + 2)).Node.SetActive(hasRocks);
    }
}
