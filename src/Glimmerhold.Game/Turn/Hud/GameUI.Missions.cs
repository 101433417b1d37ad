/*
 * Fills the goal slots of the HUD, with one index picking the same goal in four parallel arrays.
 * An index outside missionContainer is ignored. A count reveals its slot, and zero or less swaps
 * the number for a check. The last count shown for each slot is remembered, so that a drop can be
 * told from a first showing.
 */
namespace Glimmerhold.Game;

public sealed partial class GameUI
{
    public required Node[] missionContainer;
    public required Sprite[] missionImages;
    public required Label[] missionCounts;
    public required Node[] missionChecks;

    private readonly Dictionary<int, int> shownMissionCounts = [];

    public void SetMissionImage(int index, string? sprite)
    {
        if (!IsSlot(index))
        {
            return;
        }

        missionImages[index].Picture = sprite;
        missionImages[index].Node.SetActive(true);
        missionCounts[index].Node.SetActive(true);
        missionChecks[index].SetActive(false);
    }

    public void SetMissionCount(int index, int count)
    {
        if (!IsSlot(index))
        {
            return;
        }

        // The slot must be active before the row is fitted, because FitGoals counts active slots.
        if (!missionContainer[index].IsActiveSelf)
        {
            missionContainer[index].SetActive(true);
            HudView.FitGoals(missionContainer);
        }

        missionCounts[index].Text = $"{count}";
        missionCounts[index].Node.SetActive(true);
        // This comes after the number is switched on, since the check has to hide it again.
        if (count <= 0)
        {
            SetMissionCheck(index);
        }

        // A slot with no remembered count reads as 0, so a first count of 5 is not cheered. Going
        // from 5 to 3 bumps the picture, and from 3 to 0 also pops the check.
        if (count < shownMissionCounts.GetValueOrDefault(index))
        {
            Acknowledge(index, isDone: count <= 0);
        }

        shownMissionCounts[index] = count;
    }

    public void SetMissionCheck(int index)
    {
        if (IsSlot(index))
        {
            missionCounts[index].Node.SetActive(false);
            missionChecks[index].SetActive(true);
        }
    }

    /// <summary>Where a mission's collected things fly to; the first slot for a mission that has none.</summary>
    public Node GetMissionTransform(int n) => missionImages[IsSlot(n) ? n : 0].Node;

    /// <summary>Lets the next counts shown stand as they are, rather than be cheered as collected where they fell.</summary>
    public void ForgetShownMissionCounts() => shownMissionCounts.Clear();

    private bool IsSlot(int index) => index >= 0 && index < missionContainer.Length;

    private void Acknowledge(int index, bool isDone)
    {
        Bump(missionImages[index], 0.35f);
        if (isDone)
        {
            missionChecks[index].PopIn();
            ParticleManager.GetInstance?.CreateStarPartice(missionImages[index].Node.Position);
            SoundManager.GetInstance?.Play("CheckMissionClear");
            skelGameInfoChar.React(Mood.Cheer);
        }
    }
}
