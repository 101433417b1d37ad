namespace Glimmerhold.Headless;

/// <summary>A device that can be given any language or taken offline, and that remembers what it was asked to do.</summary>
public sealed class MemoryDevice : IDevice, ILinks, IServerDate
{
    public bool IsOnline { get; set; } = true;
    public SystemLanguage SystemLanguage { get; set; } = SystemLanguage.English;
    public string Model => "Headless";
    public string OperatingSystem => "None";
    public string AppVersion => typeof(GameSettings).Assembly.GetName().Version!.ToString(3);
    public bool KeepAwake { get; set; }
    public int Vibrations { get; private set; }
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The date that a server reports; null makes it agree with the app's clock.</summary>
    public DateTime? ServerDate { get; set; }

    public void Vibrate(float intensity, float sharpness, float seconds) => Vibrations++;

    public void Open(string address)
    {
        if (Link.Openable(address) != null)
        {
            OpenedLinks.Add(address);
        }
    }

    public void Request(string host, Action<DateTime?> answer) => answer(IsOnline ? ServerDate ?? Clock.Now : null);
}
