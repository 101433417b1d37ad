/*
 * Builds one level in a single editor session, photographing the palettes along the way, then
 * tests it, leaves it and opens another stage. The steps depend on each other: a pressed tool
 * stays chosen for the strokes that follow, and the dialogs appear only because of what was done
 * before. A second game, started with the developer option, shows the console.
 */
namespace Glimmerhold.Tools;

/// <summary>The level editor: its palettes and panels, a test play, its dialogs and the stage list; and the developers' tools.</summary>
public sealed class EditorPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        var editor = studio.Use(EditorDriver.Open());
        Shot("opened");

        editor.Press("Hole").Paint((0, 0), (8, 0)).Press("Start").Paint((0, 1), (8, 1));
        editor.Press("Generator", "HP 4").Paint((4, 0));
        Shot("generator");
        editor.Press("Wall", "DOWN").Stroke((3, 1), (5, 1));
        editor.Press("Gems", "Ice bomb", "BLUE", "Add to drops").Paint((2, 1)).Fill("Drop TIMEBOMB_ICE", "5");
        Shot("gems");
        editor.Press("Blockers", "HP 2", "Add as goal").Stroke((6, 2), (8, 2)).Fill("Goal BOX", "3");
        Shot("blockers");
        editor.Press("Prizes", "Potions").Paint((0, 4)).Press("Clam").Paint((8, 4));
        Shot("prizes");
        editor.Press("Layers", "Sand").Stroke((6, 7), (8, 7)).Stroke((6, 8), (8, 8)).Press("Tablet", "Tablet 3", "Turn 1").Paint((6, 7));
        Shot("tablet");
        editor.Press("Movers").Paint((1, 8)).Press("Tunnel out").Paint((7, 0)).Press("Gear").Paint((3, 4));
        editor.Press("Rope", "LEFT_TO_RIGHT", "Rope 2").Stroke((2, 8), (4, 8));
        Shot("rope");
        editor.Press("Rail", "LEFT_TO_RIGHT").Stroke((1, 3), (7, 3));
        Shot("rail");
        editor.Press("Board", "Gravity", "LEFT").Stroke((0, 7), (2, 7));
        Shot("gravity");

        // Turns the gravity of the same three cells back down before the level is saved and
        // played.
        editor.Press("DOWN").Stroke((0, 7), (2, 7)).Press("Save");
        Shot("saved");
        // Two moves make the test play end quickly. The change comes after the save, so leaving
        // for the stage list later raises the question about unsaved work.
        editor.Answer("OK").Fill("Moves", "2").Press("Test");
        Shot("test-play");
        // Waits for the outcome instead of a fixed time, as the length of an automatic game
        // varies; 120 is the limit.
        editor.Press("Auto play").Until(() => editor.Shows("Failed"), within: 120);
        Shot("test-result");
        editor.Press("Auto play", "Stop", "Tools");
        Shot("tools");
        editor.Answer("close").Press("Section 10", "Stages");
        Shot("unsaved");
        editor.Answer("Go on").GoTo(1150);
        Shot("late-stage");
        editor.Press("Stages");
        Shot("stage-select");

        var game = studio.Use(new GameDriver().StartManagers(options: new LaunchOptions { Dev = true }).Enter(SceneNames.Main));
        game.Run(1);
        game.Tap(Key.F1);
        // The command is typed but not entered, so the console is photographed with it still in
        // the input.
        game.Type("ChangeEID ");
        studio.Shot("developer-console");

        // Gives the panels 0.6 seconds to settle and puts the editor's prefix before the name.
        void Shot(string name)
        {
            editor.Run(0.6f);
            studio.Shot($"editor-{name}");
        }
    }
}
