/*
 * Maps a number to a sound name by its position in a fixed table and passes the name to the sound
 * manager. If there is no sound manager, the call does nothing.
 */
namespace Glimmerhold.Game;

/// <summary>Plays sounds by their cue numbers, for the events of clips.</summary>
public sealed class AnimationListener : Component
{
    /// <summary>
    /// The position is the cue number, so 17 plays "BombCircle". Inserting or removing an entry
    /// would shift every later cue; append new ones at the end instead. The null holds place 69,
    /// which keeps "Bravo" at 70.
    /// </summary>
    private static readonly string?[] Cues =
    [
        /*  0 */ "DailyBonus", "GetCoin", "StarBoxComing", "StarBoxClose", "StarBoxGetItem",
        /*  5 */ "Popup", "PopupShop", "ButtonPush", "MissionPopupOpen", "MissionPopupClose",
        /* 10 */ "BlockTouch", "BlockSwap", "BlockDrop", "BlockDestroy", "BlockCreateItem",
        /* 15 */ "BombDirect", "BombX", "BombCircle", "BombCross", "BombBigCross",
        /* 20 */ "BombBigX", "BombDoubleCircle", "BombRainbow", "BombDoubleRainbow", "ComboMatch",
        /* 25 */ "ComboMatchMessage", "Hint", "GetStarInPlay", "UseHammer", "UseShuffle",
        /* 30 */ "ClearFirework", "ClearBravo", "ClearStar", "ClearPopup", "FailPopup",
        /* 35 */ "ShowFiveCount", "GetFiveCount", "CollectRelic", "CheckMissionClear", "Oak",
        /* 40 */ "Box", "Sand", "Floor", "StoneFloor", "ColorCup",
        /* 45 */ "Bubble", "Prison", "Ice", "Lamp", "Nelumbo",
        /* 50 */ "GiftBox", "Band", "BigGoldBox", "ChangeChameleon", "ColorBox",
        /* 55 */ "Lava", "TimeBombNoTime", "TimeBomb", "SuperBomb", "GoldMine",
        /* 60 */ "Pick", "BigEntrails", "Gear_", "RelicDrop", "RouletteSpin",
        /* 65 */ "RouletteItem", "IntroSFX", "Lemon", "GiftBoxOpen", null,
        /* 70 */ "Bravo",
    ];

    /// <summary>A number that names no sound plays nothing.</summary>
    public void Play(int num)
    {
        // ElementAtOrDefault gives null for a negative number or one past the end, where indexing
        // would throw, so both are treated like the empty place 69.
        if (Cues.ElementAtOrDefault(num) is { } sound)
        {
            SoundManager.GetInstance?.Play(sound);
        }
    }
}
