namespace Glimmerhold.Tests.Shops;

internal static class Shopping
{
    /// <summary>A game that has not started, on a product set and with some tables replaced.</summary>
    public static GameDriver NewGame(EProductSet set = EProductSet.Android, params (string Table, string Json)[] tables)
    {
        var content = new ContentOverlay(ContentFolder.Shipped);
        foreach (var (table, json) in tables)
        {
            content[$"tables/{table}.json"] = json;
        }

        return new GameDriver(content, services: new MemoryPlatform { Settings = new GameSettings { ProductSet = set } });
    }

    /// <summary>Clicks one button after another, and lets each take its effect.</summary>
    public static void ClickThrough(this GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Run(0.6f);
        }
    }

    /// <summary>Clicks the button on a card.</summary>
    public static void Pick(this GameDriver game, string card) => game.Click(game.Find(card).GetBelow<Button>()!.Node);

    public static List<string> Texts(this Node node) =>
        [.. node.GetAllBelow<Label>().Where(label => label.Node.IsActive).Select(label => label.Shown)];
}
