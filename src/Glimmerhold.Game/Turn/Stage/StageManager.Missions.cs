namespace Glimmerhold.Game;

public sealed partial class StageManager
{
    private const float FlightTime = 0.66f;
    private const float SwimTime = 1.5f;

    /// <summary>The counts that the HUD shows. They lag behind the missions' own while collected things are in flight.</summary>
    public readonly List<int> uiMissionCounts = [];

    public MissionCollectContainer? missionCollectContainer;

    /// <summary>The kinds that fly to the HUD when they are collected.</summary>
    private readonly HashSet<EID> collectIDs = [];

    /// <summary>The live missions. An index is also a slot of the HUD.</summary>
    public List<MissionKind> preMissions => StageInfo.missions;

    public List<MissionKind> GetMissions() => preMissions;

    /// <summary>Counts one thing for the first mission that wants it. The value chooses the picture of a kind without colour.</summary>
    public void CollectMission(EID id, EColor color, Node startTransform, int value)
    {
        var index = IndexOfMission(id, color);
        if (index < 0 || preMissions[index].count == 0)
        {
            return;
        }

        preMissions[index].count--;
        var isFlying = !IsEditorMode && collectIDs.Contains(id) && ShowCollectBlockAnim(id, color, value, index, startTransform);
        if (!isFlying)
        {
            CollectMovingMissionItem(index);
            SetUI();
        }
    }

    /// <summary>Sends a picture flying to a mission's slot. Returns whether one took off.</summary>
    public bool ShowCollectBlockAnim(EID id, EColor color, int value, int count, Node startTransform)
    {
        if (gameUI == null || MissionItemRooting.Take() is not { } flight)
        {
            return false;
        }

        CollectAnimCount++;
        var isTreasure = id.IsRelic() || id == EID.TABLET;
        flight.StartAnim(
            missionCollectContainer?.GetSpriteOrNull(id, color == EColor.NONE ? value : (int)color),
            startTransform.Position,
            gameUI.GetMissionTransform(count).Position,
            count,
            isTreasure ? MissionItemRooting.Oscillating : MissionItemRooting.Plain,
            Sound: true,
            id == EID.ACTINIARIA ? SwimTime : FlightTime);
        return true;
    }

    /// <summary>A collected thing has reached its slot.</summary>
    public void CollectMovingMissionItem(int index)
    {
        if (index < uiMissionCounts.Count)
        {
            uiMissionCounts[index]--;
        }
    }

    /// <summary>Whether nothing is left to collect. A stage whose level is missing is never clear.</summary>
    public bool IsStageClear() => hasRecord && preMissions.TrueForAll(static mission => mission.count == 0);

    public bool IsMissionBeing(EID id) => preMissions.Exists(mission => mission.ID == id);

    public bool IsMissionClear(EID id) => preMissions.Exists(mission => mission.ID == id && mission.count == 0);

    /// <summary>Whether a first mission of this kind keeps a section in play while it holds such things. Others end it at once.</summary>
    public static bool HoldsSection(EID id) => id is EID.GOLD or EID.RELIC_IN_INVISIBLE_BOX or EID.GLASS_COLOR or EID.CLAM
        or EID.TURN_BOX or EID.DOUBLE or EID.JAM or EID.TABLET or EID.BIG_SIDE || id.IsRelic();

    /// <summary>Whether the visible section holds nothing more for the first mission. The other missions are not asked.</summary>
    public bool IsMissionClearInPreMap()
    {
        if (preMissions is not [{ ID: var id }, ..] || TileManager.GetInstance is not { } board
            || BlockManager.GetInstance is not { } pieces)
        {
            return true;
        }

        return id switch
        {
            EID.GOLD or EID.RELIC_IN_INVISIBLE_BOX or EID.GLASS_COLOR or EID.CLAM or EID.TURN_BOX or EID.DOUBLE =>
                pieces.GetCountToUseIDandPreview(id) == 0,
            EID.JAM => pieces.GetCountToUseIDandPreview(id)
                == board.GetPreViewTile(ETileKind.START) + board.GetPreViewTile(ETileKind.NORMAL) + board.GetPreViewTile(ETileKind.END),
            EID.TABLET => !board.IsTabletInPreViewTile(),
            EID.BIG_SIDE => !board.IsBigObjInPreViewTile(id),
            _ when id.IsRelic() => board.CheckRelicMultimap(id),
            _ => !HoldsSection(id),
        };
    }

    private int IndexOfMission(EID id, EColor color)
    {
        for (var i = 0; i < preMissions.Count; i++)
        {
            if (preMissions[i].Wants(id, color))
            {
                return i;
            }
        }

        return -1;
    }

    private void ShowMissions(GameUI hud)
    {
        var pieces = BlockManager.GetInstance;
        for (var i = 0; i < preMissions.Count; i++)
        {
            var (id, color) = (preMissions[i].ID, preMissions[i].color);
            hud.SetMissionImage(i, id == EID.NORMAL ? pieces?.GetBlockSprite(id, color, 1) : pieces?.GetMissionSprite(id));
        }

        for (var i = 0; i < uiMissionCounts.Count; i++)
        {
            hud.SetMissionCount(i, uiMissionCounts[i]);
        }
    }
}
