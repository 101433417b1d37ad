namespace Glimmerhold.Game;

/// <summary>Makes a bolt's lines crackle, to the eye and to the ear.</summary>
public sealed class LineRendererManager(IReadOnlyList<Line> LightningMat) : Component
{
    private const float ScrollStep = 0.167f;

    public float DelayTime = 0.07f;

    private Node? ParentsTransform;

    /// <summary>Follows another node from now on.</summary>
    public void SetParentsTransform(Node followed)
    {
        ParentsTransform = followed;
        Node.Position = followed.Position;
    }

    /// <summary>Destroys every child but the first, and rewinds the lines.</summary>
    public void DestroyChild()
    {
        foreach (var child in Node.Children.Skip(1))
        {
            child.Destroy();
        }

        foreach (var line in LightningMat)
        {
            line.Scroll = 0;
        }
    }

    protected override void OnStart()
    {
        SoundManager.GetInstance?.Play("BombRainbow");
        RunEvery(DelayTime, ChangeOffSet);
    }

    protected override void OnUpdate()
    {
        if (ParentsTransform.Exists())
        {
            Node.Position = ParentsTransform.Position;
        }
    }

    private void ChangeOffSet()
    {
        foreach (var line in LightningMat)
        {
            line.Scroll = line.Scroll + ScrollStep < 1 ? line.Scroll + ScrollStep : 0;
        }
    }
}
