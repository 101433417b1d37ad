/*
 * Lists the recipes for buttons, popups, rewards and fanfares, the last of the three tables behind
 * Effect.All to be described by what the player sees on screen. Larger celebrations go through
 * Fanfare, which plays a tune on horns with bells an octave higher, adds a harmony, and drops a
 * drum, a cymbal and sparkle at climax times beat seconds. The climax is a count of beats from the
 * start, so it must equal the beats before the tune's last long note, and the harmony must reach
 * its last chord on the same beat.
 */
using static Glimmerhold.Tools.Sounds.Instruments;
using static Glimmerhold.Tools.Sounds.Loudness;

namespace Glimmerhold.Tools.Sounds;

/// <summary>Buttons, popups, rewards and fanfares.</summary>
internal static class ScreenEffects
{
    /// <summary>
    /// Layers meant to meet share a moment worked out from the beat. RouletteItem plays four bell
    /// notes of 0.09 seconds, so its long F#6, the horns and the coins all begin at 0.36; in
    /// DailyBonus six beats of 0.11 bring the final chords and the sparkle together at 0.66.
    /// Changing a beat or a tune means working out those starts again. For the fanfares, the notes
    /// before the last in ClearBravo add up to 9 beats, as do its first three chords, so a climax
    /// of 9 at 0.12 seconds falls at 1.08.
    /// </summary>
    public static readonly Effect[] All =
    [
        new("ButtonPush", Soft, t => t.Knock("A5", gain: 0.6).Bubble(440)),
        new("PlayButtonPush", Clear, t => t.Knock("D5").Play(Bell, "D5 A5 D6", 0.05, gain: 0.6)),
        new("Popup", Soft, t => t.Whoosh(600, 2400, 0.18, gain: 0.5).Play(Marimba, "A4 D5", 0.06, 0.04)),
        new("PopupShop", Clear, t => t.Play(Bell, "A6 F#6 A6", 0.08, gain: 0.5).Coins(4, 0.2, 0.2)),
        new("MissionPopupOpen", Clear, t => t.Whoosh(400, 2600, 0.35).Play(Harp, "D4 A4 D5 F#5 A5", 0.055, 0.08)),
        new("MissionPopupClose", Soft, t => t.Whoosh(2600, 400, 0.3).Play(Harp, "A5 F#5 D5", 0.05, gain: 0.7)),
        new("IntroSFX", Grand, t => t.Play(Harp, "D4 F#4 A4 B4 D5 E5 F#5 A5 B5", 0.06).Play(Bell, "D5+A5+D6:8", at: 0.56, gain: 0.6).Sparkle(12, 1, 0.6)),
        new("GetCoin", Clear, t => t.Coins(9, 0.4).Play(Glass, "A6 D7", gain: 0.4)),
        new("DailyBonus", Grand, t => t.Play(Celesta, "D5 F#5 A5 D6:2 B5 D6+F#6:4", 0.11).Play(Harp, "D4+A4:5 G4 D4+A4+D5", 0.11).Sparkle(10, 0.8, 0.66)),
        new("StarBoxComing", Clear, t => t.Knock("D3").Knock("F#3", 0.13).Knock("D3", 0.24).Knock("A3", 0.33).Coins(5, 0.4)),
        new("StarBoxClose", Clear, t => t.Thud(110).Knock("D3").Clang("A5", 0.15, 0.06, 0.5)),
        new("StarBoxGetItem", Grand, t => t.Whoosh(500, 5000, 0.3).Play(Harp, "A4 D5 F#5 A5", 0.05).Play(Bell, "D6+F#6+A6:4", at: 0.22, gain: 0.5).Sparkle(12, 0.7, 0.25)),
        new("RouletteSpin", Faint, t => t.Knock("D6").Ratchet(1, 0, 2600)),
        new("RouletteItem", Grand, t => t.Play(Bell, "A5 D6 A5 D6 F#6:4", 0.09, gain: 0.6).Play(Horn, "F#4+A4+D5:5", 0.09, 0.36, 0.5).Coins(8, 0.5, 0.36)),
        new("ShowFiveCount", Clear, t => t.Play(Marimba, "B5 F#5:2 B5 F#5", 0.11).Play(Pizzicato, "B3:3 B3", 0.11)),
        new("GetFiveCount", Clear, t => t.Play(Celesta, "D5 E5 F#5 A5 D6", 0.075).Sparkle(6, 0.4, 0.3)),
        new("GetStarInPlay", Clear, t => t.Play(Bell, "A5 D6+A6", 0.08).Sparkle(5, 0.3, 0.1)),
        new("CheckMissionClear", Clear, t => t.Play(Celesta, "F#5 A5 D6+F#6", 0.07)),
        new("CollectRelic", Soft, t => t.Play(Glass, "B5 E6", 0.045).Knock("E5", gain: 0.3)),
        new("ComboMatchMessage", Clear, t => t.Whoosh(800, 4000, 0.22, gain: 0.6).Play(Celesta, "A5 D6", at: 0.08)),
        new("ComboMatch_Nice", Clear, t => t.Play(Bell, "D5 F#5 A5:3", 0.08).Play(Pizzicato, "D4")),
        new("ComboMatch_Perfect", Grand, t => t.Play(Bell, "D5 F#5 A5 D6:3", 0.075).Play(Horn, "D4+A4:4", at: 0.22, gain: 0.6).Sparkle(6, 0.4, 0.25)),
        new("ComboMatch_Fantastic", Grand, t => t.Play(Bell, "D5 F#5 A5 D6 E6 F#6+A6:4").Play(Horn, "A4:2 D4+F#4+D5:6", at: 0.21, gain: 0.7).Cymbal(0.35).Sparkle(12, 0.7, 0.35)),
        new("ClearStar", Grand, t => t.Thud(147, gain: 0.7).Play(Bell, "D6+A6", gain: 0.6).Sparkle(7, 0.4, 0.03)),
        new("ClearFirework", Clear, t => t.Boom(0.5).Crackle(26, 0.6, 0.1).Sparkle(4, 0.3, 0.05)),
        new("Bravo", Grand, t => t.Fanfare("A4 A4 D5:5", "-:2 D4+F#4:5", 0.11, climax: 2)),
        new("ClearBravo", Grand, t => t.Fanfare("D5 D5 D5 F#5:2 D5 E5 F#5 G5 A5:7", "D4+A4:3 D4+A4:3 E4+A4:3 D4+F#4+A4:7", 0.12, climax: 9)),
        new("ClearPopup", Grand, t => t.Fanfare("A4 D5 F#5 A5:2 F#5 G5:2 B5 A5:6", "D4+F#4:6 G4+B4:3 D4+F#4+A4:6", 0.125, climax: 9)),
        new("F3_StageClear", Grand, t => t.Fanfare("F#5 E5 D5 B5:3 A5 G5 E5 D6:7", "D4+A4:3 G4+B4:3 A4+C#5:3 D4+A4+F#5:7", 0.125, climax: 9)),
        new("ClearChallengePopup", Grand, t => t.Fanfare("B4 B4 B4 D5:3 E5:3 F#5:8", "B3+F#4:3 G3+G4:3 A3+A4:3 D4+A4+D5:8", 0.13, climax: 9)),
        new("FailPopup", Clear, t => t.Play(Flute, "F#5 E5 D5 B4:4", 0.24).Play(Harp, "G3+D4+B4:2 F#3+C#4 B2+F#3+D4:4", 0.24, gain: 0.5)),
    ];

    /// <summary>Horns doubled by bells, with a drum, a cymbal and glitter on the beat of the climax.</summary>
    private static Tape Fanfare(this Tape tape, string tune, string harmony, double beat, int climax) => tape
        .Play(Horn, tune, beat).Play(Bell, tune, beat, gain: 0.22, pan: 0.3, octave: 1).Play(Horn, harmony, beat, gain: 0.45, pan: -0.3)
        .Thud(73, 0.4, gain: 0.6).Thud(73, 0.7, climax * beat, 0.9).Cymbal(climax * beat).Sparkle(14, 1, climax * beat, 0.18);
}
