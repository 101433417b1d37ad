/*
 * Writes out two songs as text and hands them to Song, which renders each to a Tape. A Section
 * names its chords, one to a bar, and the Melody, Figure and Shaker calls after it add layers to
 * that section, so the order of calls is the order of the music. Melodies are written in full and
 * must last as long as their section's chords; figures are patterns one bar long whose numbers in
 * braces stand for notes of the chord. A wrong sum of beats would pull the layers apart.
 */
using static Glimmerhold.Tools.Sounds.Instruments;

namespace Glimmerhold.Tools.Sounds;

/// <summary>The game's two pieces, both in D major.</summary>
internal static class Music
{
    /// <summary>Home: a boat song in three, for flute and harp.</summary>
    public static Tape Home()
    {
        const string VerseChords = "D F#m G D Bm G Em A D F#m G Gm D/F# A D D";
        // Sixteen bars of three beats, 48 in all, to match the sixteen chords. The last entry,
        // D5:4 -:2, covers two bars without a bar line between them.
        const string Verse = """
            F#5:1.5 E5:0.5 D5 | A5:2 F#5 | G5:1.5 A5:0.5 B5 | A5:3 | B5:1.5 A5:0.5 F#5 | G5 F#5 D5 | E5:1.5 F#5:0.5 G5 | E5:2 A4 |
            F#5:1.5 E5:0.5 D5 | A5:2 C#6 | D6:1.5 C#6:0.5 B5 | Bb5:2 G5 | A5 F#5 D5 | E5:1.5 F#5:0.5 E5 | D5:4 -:2
            """;
        // Moves while the verse rests or holds: in bar 4 under the long A5, in bar 8 after the E5,
        // and in the last two bars. Its rests keep the count at 48 beats, so a change to the
        // verse's rhythm may need one here.
        const string Answer = """
            -:3 | -:3 | -:3 | - F#5:0.5 E5:0.5 D5 | -:3 | -:3 | -:3 | - C#5:0.5 D5:0.5 E5 |
            -:3 | -:3 | -:3 | -:3 | -:3 | -:3 | - A5 F#5 | D5 A4 D5
            """;
        const string BridgeChords = "Bm F#m G D Em Bm G A Bm F#m G D/F# Em G Asus A";
        const string Bridge = """
            D5 F#5 B5 | A5:2 F#5 | B4 D5 G5 | F#5:2 D5 | E5 G5 B5 | F#5:1.5 E5:0.5 D5 | B4 D5 E5 | C#5:3 |
            D5 F#5 B5 | C#6:2 A5 | D6 B5 G5 | A5:2 F#5 | G5:1.5 F#5:0.5 E5 | D5 E5 G5 | E5:3 | - A4 C#5
            """;
        // Six half beats fill the bar of three. The pattern starts at {1} because {0} is left to
        // the bass, which plays it in each section.
        const string Ripple = "{1}:0.5 {2}:0.5 {3}:0.5 {4}:0.5 {5}:0.5 {3}:0.5";
        // The rest on the first beat leaves room for the bass note, and the two chords after it
        // make the waltz.
        const string Waltz = "- {3}+{4} {3}+{5}";
        const string Pad = "{2}+{3}+{4}:3";
        // Four sections of sixteen bars make 192 beats, about 111 seconds at this tempo.
        return new Song(beatsPerMinute: 104, beatsPerBar: 3)
            .Section(VerseChords).Melody(Celesta, Verse, 0.5, 0.15).Figure(Harp, Ripple, 0.3, -0.35).Figure(Bass, "{0}:3", 0.3)
            .Section(VerseChords).Melody(Flute, Verse, 0.5, 0.1).Melody(Celesta, Answer, 0.2, 0.5, octave: 1)
            .Figure(Harp, Ripple, 0.28, -0.35).Figure(Strings, Pad, 0.13, 0.3).Figure(Bass, "{0}:3", 0.32)
            .Section(BridgeChords).Melody(Harp, Bridge, 0.6, -0.1).Melody(Celesta, Bridge, 0.1, 0.5, octave: 1)
            .Figure(Pizzicato, Waltz, 0.2, 0.35).Figure(Strings, Pad, 0.15, -0.3).Figure(Bass, "{0}:2 {1}", 0.3)
            .Section(VerseChords).Melody(Flute, Verse, 0.45, 0.1).Melody(Horn, Verse, 0.14, -0.2, octave: -1).Melody(Bell, Answer, 0.14, 0.5, octave: 1)
            .Figure(Harp, Ripple, 0.26, -0.35).Figure(Pizzicato, Waltz, 0.13, 0.35).Figure(Strings, Pad, 0.13, 0.3).Figure(Bass, "{0}:3", 0.32)
            .Render();
    }

    /// <summary>In play: an unhurried stroll in four, with room between its phrases for thinking and for the gems.</summary>
    public static Tape Play()
    {
        // Ends on A, the chord that leads back to D, so the stroll stays open until the homeward
        // chords, which end on D, close it.
        const string StrollChords = "D Bm G A D Bm Em A";
        // Eight bars of four beats. Bars 2, 4 and 8 end in two beats of rest, the room between
        // phrases.
        const string Question = """
            F#4:0.5 A4:0.5 D5 - E5:0.5 F#5:0.5 | D5:1.5 B4:0.5 -:2 | G4:0.5 B4:0.5 D5 E5:0.5 D5:0.5 B4 | A4:2 -:2 |
            F#4:0.5 A4:0.5 D5 - E5:0.5 F#5:0.5 | B5:1.5 A5:0.5 F#5 - | G5:0.5 F#5:0.5 E5 B4 D5 | E5:2 -:2
            """;
        const string HomewardChords = "D Bm G D/F# Em A D D";
        // The tune comes home to D5 in bar 7 and rests through bar 8, so the next section enters
        // on a clear bar.
        const string Reply = """
            A5:1.5 F#5:0.5 D5 E5 | F#5:1.5 D5:0.5 B4:2 | -:0.5 B4:0.5 D5:0.5 E5:0.5 G5 B5 | A5:2 F#5 - |
            G5:1.5 E5:0.5 B4 E5 | C#5 E5:0.5 F#5:0.5 E5 A4 | D5:3 - | -:4
            """;
        const string ViewChords = "G A F#m Bm G D/F# Em Asus";
        const string View = "B4:2 D5 G5 | E5:3 C#5 | A4:2 C#5 F#5 | D5:3 - | B4 D5 G5 B5 | A5:2 F#5 D5 | G5:1.5 F#5:0.5 E5 D5 | E5:3 -";
        const string Walk = "{0}:1.5 {0}:0.5 {1}:2";
        // Its chords fall on beats 2 and 4, between the bass notes that Walk puts on beats 1 and
        // 3.
        const string OffBeats = "- {3}+{4} -:0.5 {2}:0.5 {3}+{4}";
        const string Ripple = "{2}:0.5 {3}:0.5 {4}:0.5 {5} {4}:0.5 {3}";
        const string Pad = "{2}+{3}+{4}:4";
        // Six sections of eight bars make 192 beats, about 115 seconds. The fourth has no melody,
        // just figures, before the question and the reply return on other instruments.
        return new Song(beatsPerMinute: 100, beatsPerBar: 4)
            .Section(StrollChords).Melody(Marimba, Question, 0.55, 0.15).Figure(Pizzicato, OffBeats, 0.22, -0.35).Figure(Bass, Walk, 0.3)
            .Section(HomewardChords).Melody(Marimba, Reply, 0.55, 0.15).Figure(Pizzicato, OffBeats, 0.22, -0.35).Figure(Bass, Walk, 0.3)
            .Figure(Strings, Pad, 0.09, 0.3).Shaker(0.04)
            .Section(ViewChords).Melody(Flute, View, 0.38, 0.1).Figure(Harp, Ripple, 0.26, -0.35).Figure(Bass, "{0}:2 {1}:2", 0.28).Shaker(0.04)
            .Section("Bm G D A Bm G Asus A").Figure(Harp, Ripple, 0.3, -0.2).Figure(Celesta, "-:2 {5} {4}", 0.18, 0.45, octave: 1)
            .Figure(Strings, Pad, 0.14, 0.3).Figure(Bass, "{0}:4", 0.28)
            .Section(StrollChords).Melody(Celesta, Question, 0.36, 0.2).Figure(Marimba, Ripple, 0.2, -0.35).Figure(Bass, Walk, 0.3).Shaker(0.04)
            .Section(HomewardChords).Melody(Flute, Reply, 0.36, 0.1).Melody(Marimba, Reply, 0.22, 0.4, octave: -1)
            .Figure(Pizzicato, OffBeats, 0.2, -0.35).Figure(Strings, Pad, 0.1, 0.3).Figure(Bass, Walk, 0.3).Shaker(0.04)
            .Render();
    }
}
