namespace Glimmerhold.Game;

/// <summary>For a sign-in panel with a button for each of two accounts: hides the one that is not offered.</summary>
public sealed class Login(Node _appleObj) : Component
{
    protected override void OnStart() => _appleObj.SetActive(false);
}
