/*
 * Moves the player's state between PlayerData and a named cloud file, as UTF-8 JSON. SaveToCloud
 * and LoadFromCloud check their precondition first, then do the work after a short delay; TrySave
 * and TryLoad reduce the result to success or failure, and Answer turns that into a notice. A load
 * replaces the player's state only after the record has been read and has passed its own check, so
 * a failed read leaves the progress on the device as it was.
 */
using System.Text;

namespace Glimmerhold.Game;

/// <summary>
/// Copies the player's state to a saved game and back. The caller opens the spinner; the answer closes it and tells the outcome.
/// </summary>
public sealed class GpgsSaveManager : Singleton<GpgsSaveManager>
{
    public const string SaveName = "SaveData";

    /// <summary>Long enough for the spinner to be seen rather than flicker.</summary>
    private const float AnswerDelay = 0.4f;

    public bool Authenticated => Platform.GameServices.IsSignedIn;

    public void SaveToCloud(string filename)
    {
        // A refusal is answered at once, without the delay, and still goes through Answer so that
        // the caller's spinner closes.
        if (!Authenticated)
        {
            Log.Info("Not authenticated!");
            Answer(TextLogPopup.FailedSave);
            return;
        }

        Log.Info($"Saving progress to the cloud... filename: {filename}");
        // The state is turned into JSON when the delay ends, not at the call, so a change made in
        // between is saved too.
        RunAfter(AnswerDelay, () => Answer(TrySave(filename) ? TextLogPopup.SuccessSave : TextLogPopup.FailedSave));
    }

    public void LoadFromCloud(string filename)
    {
        Log.Info("Loading game progress from the cloud.");
        if (!Platform.Cloud.IsAvailable)
        {
            Answer(TextLogPopup.FailedLoad);
            return;
        }

        RunAfter(AnswerDelay, () => Answer(TryLoad(filename) ? TextLogPopup.SuccessLoad : TextLogPopup.FailedLoad));
    }

    private static bool TrySave(string name)
    {
        if (PlayerData.GetInstance is not { } player)
        {
            return false;
        }

        // Only input and output failures become a failed save; any other exception passes through,
        // and Answer is then not reached.
        try
        {
            Platform.Cloud.Write(name, Encoding.UTF8.GetBytes(player.ToJsonData()));
            Log.Info($"Game {name} written");
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"Error saving game: {failure.Message}");
            return false;
        }
    }

    private static bool TryLoad(string name)
    {
        // Both the record and the player must be there before anything is changed.
        if (ReadRecord(name) is not { } record || PlayerData.GetInstance is not { } player)
        {
            return false;
        }

        player.SetCloudData(record);
        // The record has just replaced the music and sound settings, so the sound manager has to
        // take them up.
        SoundManager.GetInstance?.ApplySavedSwitches();
        return true;
    }

    private static SaveDataClass? ReadRecord(string name)
    {
        try
        {
            var content = Platform.Cloud.Read(name);
            var record = Json.ReadOrNull<SaveDataClass>(Encoding.UTF8.GetString(content));
            Log.Info(record != null ? "SaveGameLoaded, success=Success"
                : content.Length == 0 ? "No data saved to the cloud yet..."
                : "Loaded save string doesn't have any content");
            // Content that yields no record, and a record whose Problem returns a text, both count
            // as damage. Empty content is merely a cloud without a save and raises no warning.
            if (content.Length > 0 && (record == null ? "it is no saved game" : record.Problem()) is { } problem)
            {
                Log.Warning($"The saved game {name} in the cloud is damaged ({problem}), so the progress on this device is kept.");
                return null;
            }

            return record;
        }
        catch (IOException failure)
        {
            Log.Warning($"Error reading game: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The spinner closes before the notice opens, on success and failure alike; a path that
    /// skipped this would leave the spinner up.
    /// </summary>
    private static void Answer(int notice)
    {
        PopupManager.instance?.CloseLoadingPop();
        PopupManager.instance?.CallTextLog(notice);
    }
}
