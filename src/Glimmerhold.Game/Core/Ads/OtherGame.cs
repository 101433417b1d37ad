namespace Glimmerhold.Game;

/// <summary>The maker's titles. LAST divides the older from the newer; it is not the end of the list.</summary>
public enum EOtherGames
{
    NONE,
    VELMORA,
    KRIBO,
    PALMEX,
    SUBRIN,
    TORVENIX,
    HALDRAK,
    DRAVIK,
    QUORBIT,
    MELDROP,
    VARKOS,
    LAST,
    HOBRIN,
    NIFFEL,
    GLIMMERHOLD,
    TAPRINE,
    BRASKEL,
    ROVELLO,
}

/// <summary>Another title that the game promotes; only one with <paramref name="isShow"/> is drawn for the banner.</summary>
public sealed record OtherGame(string sprite, EOtherGames gameID, string address_aos, string address_ios, bool isShow = true)
{
    public static List<OtherGame> Promoted
    {
        get
        {
            var address = Platform.Settings.Addresses.OtherGame;
            return [new("promo/velmora", EOtherGames.VELMORA, address, address), new("promo/kribo", EOtherGames.KRIBO, address, address)];
        }
    }

    public Phrase Title => Term($"Promotion.{gameID}");
}
