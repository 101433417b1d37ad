/*
 * Fills one of EditorUI's dialogs with two columns: the controller that shuffles level files, and
 * buttons that create the statistics table or log the current counts through EditorToggleManager.
 */
namespace Glimmerhold.Game;

/// <summary>The editor's seldom used tools: the level shuffler, the statistics table and two log lines.</summary>
public static class EditorToolsDialog
{
    private const float Width = 620;

    public static void Show(MapEditor editor)
    {
        var hub = editor.editorToggleManager;
        // ShowDialog closes the dialog that is open, so this one takes its place. "Create table"
        // does nothing while there is no GHGoogleSheetMapAnalyze instance, and the log buttons
        // read the counts at the click.
        editor.editorUI.ShowDialog(
            "Tools",
            Hue.Purple,
            Layout.Column(
                10,
                EditorKit.Heading("Shuffle level files", Width),
                EditorKit.Note($"Swaps the files of a range at random, in {Platform.Files.StreamingAssetsPath}/MapData", Width, 56, 20),
                new EditorMapShuffleController()),
            Layout.Column(
                10,
                EditorKit.Heading("Statistics and log", Width),
                EditorKit.Note("Every finished test play adds a row to a table in the data folder, under sheets.", Width, 56, 20),
                Layout.Row(
                    10,
                    EditorKit.Button("Create table", Hue.Blue, () => GHGoogleSheetMapAnalyze.instance?.CreateTableInitialize(), 200),
                    EditorKit.Button("Log moves", Hue.Blue, hub.GetMoveCount_Debug, 200),
                    EditorKit.Button("Log colours", Hue.Blue, hub.GetBlockCount_Debug, 200))));
    }
}
