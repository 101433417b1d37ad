namespace Glimmerhold.Game;

/// <summary>Runs the home screen's pager: it glides to a page when its tab is tapped, and snaps to one when a swipe ends.</summary>
public sealed class MainSceneScrollView : Component
{
    private const float Centre = 0.5f;
    private const float BlockTime = 1;

    private static readonly Vector2 Selected_Menu_Before_Move = new(0, 20);
    private static readonly Vector2 Selected_Menu_Scale = new(1.2f);

    private Routine? glide;
    private int ChildCount;

    /// <summary>The distance between neighbouring pages.</summary>
    private float Contentinterval;

    /// <summary>How far past a page a swipe must reach to leave it.</summary>
    private float Referencepoint;

    // Both are steps a frame.
    private float MouseMoveSpeed;
    private float BtnClickSpeed;

    public MainSceneScrollView(PagerView pager)
    {
        ScrollViewObj = pager;
        pager.SwipeBegan += BeginSwipe;
        pager.SwipeEnded += EndSwipe;
    }

    public PagerView ScrollViewObj { get; }

    public Node ContentObj => ScrollViewObj.Content;

    /// <summary>The tabs, by page.</summary>
    public List<HomeTab> Btn_list { get; } = [];

    /// <summary>The lists inside the pages, by page; the centre page has no entry.</summary>
    public List<ScrollView?> Scrollblockobj1 { get; } = [];

    public int SelectMenuNum { get; private set; } = (int)HomePage.Main;

    public float MouseDownPos { get; set; }

    public float MouseUpPos { get; set; }

    public bool isCenter { get; private set; }

    private BotShopPopup? _shopPopup => ContentObj.GetBelow<BotShopPopup>();

    private float Position { get => ScrollViewObj.NormalizedPosition; set => ScrollViewObj.NormalizedPosition = value; }

    public void ClickNotice() => GlideTo(HomePage.Notice, BtnClickSpeed);

    public void ClickStage() => Visit(HomePage.Stage, "intro_stage_enter");

    public void ClickMain() => Visit(HomePage.Main, "intro_home_button");

    public void ClickDailyQuest() => Visit(HomePage.DailyQuest, "missionquest_enter");

    /// <summary>Goes to the shop: 0 shows its packages, anything else its gold.</summary>
    public void ClickShop(int num)
    {
        Visit(HomePage.Shop, "intro_package_shop_enter");
        if (num != 0)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent("intro_enter_coinshop");
        }

        _shopPopup?.ChangeShopList(num == 0 ? EShopKind.PACKAGE : EShopKind.GOLD);
    }

    /// <summary>Snaps to a page after a swipe.</summary>
    public void CheckCondition()
    {
        if (MouseDownPos - MouseUpPos > 0)
        {
            LeftForRight();
        }
        else
        {
            RightForLeft();
        }
    }

    public void SelectedMenu(int page)
    {
        if (Btn_list.ElementAtOrDefault(page) is { } tab)
        {
            SoundManager.GetInstance?.Play("Popup");
            tab.Node.LocalPosition += Selected_Menu_Before_Move;
            tab.Node.Scale = Selected_Menu_Scale;
            tab.Show(isSelected: true);
            SelectMenuNum = page;
        }
    }

    public void OriginallyMenu(int page)
    {
        var tab = Btn_list[page];
        tab.Node.LocalPosition -= Selected_Menu_Before_Move;
        tab.Scaled(1).Show(isSelected: false);
    }

    /// <summary>Holds the list of the page in view still, so that it does not scroll while the pager moves.</summary>
    public void SoftMoveScrollRecet(int num)
    {
        if (StandsAt(HomePage.Notice) || StandsAt(HomePage.Stage))
        {
            Run(Scrollblock(num));
        }
        else if (StandsAt(HomePage.DailyQuest) || StandsAt(HomePage.Shop))
        {
            Run(Scrollblock(num - 1));
        }
    }

    protected override void OnStart()
    {
        SelectedMenu(SelectMenuNum);
        ChildCount = ContentObj.Children.Count;
        Contentinterval = 1f / (ChildCount - 1);
        Referencepoint = 2 * Contentinterval / ChildCount;
        MouseMoveSpeed = 2 * Contentinterval / 100;
        BtnClickSpeed = 2 * Contentinterval / 10;
        Run(StartMainScene());
        Position = Centre;
    }

    private IEnumerator<Wait> StartMainScene()
    {
        while (true)
        {
            Currentlocation();
            yield return Wait.Frame;
        }
    }

    private void Currentlocation() => isCenter = Position == Centre;

    private bool StandsAt(HomePage page) => Position == (int)page * Contentinterval;

    private void BeginSwipe()
    {
        glide?.Stop();
        SoftMoveScrollRecet(SelectMenuNum);
    }

    private void EndSwipe(Pointer pointer)
    {
        (MouseDownPos, MouseUpPos) = (pointer.PressPosition.X, pointer.Position.X);
        CheckCondition();
    }

    private void LeftForRight() => Snap(Referencepoint);

    private void RightForLeft() => Snap(Contentinterval - Referencepoint);

    /// <summary>Glides to the first page that the position has not passed by as much as the reach.</summary>
    private void Snap(float reach)
    {
        var page = 0;
        while (page < ChildCount - 1 && Position >= page * Contentinterval + reach)
        {
            page++;
        }

        GlideTo((HomePage)page, MouseMoveSpeed);
    }

    private void Visit(HomePage page, string analyticsEvent)
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent(analyticsEvent);
        GlideTo(page, BtnClickSpeed);
    }

    private void GlideTo(HomePage page, float step)
    {
        glide?.Stop();
        glide = Run(SequentialMove((int)page * Contentinterval, step, (int)page));
    }

    private IEnumerator<Wait> SequentialMove(float target, float step, int page)
    {
        if (page != SelectMenuNum)
        {
            OriginallyMenu(SelectMenuNum);
            SelectedMenu(page);
        }

        do
        {
            yield return Wait.Frame;
            Position = Position.Towards(target, step);
        }
        while (Position != target);
    }

    private IEnumerator<Wait> Scrollblock(int num)
    {
        if (Scrollblockobj1.ElementAtOrDefault(num) is { } list)
        {
            list.Enabled = false;
            yield return Wait.Seconds(BlockTime);
            list.Enabled = true;
        }
    }
}
