namespace Glimmerhold.Game;

/// <summary>The templates of all popups. Each is declared beside its popup, in a further part of this class.</summary>
public sealed partial class PopupList : Singleton<PopupList>;
