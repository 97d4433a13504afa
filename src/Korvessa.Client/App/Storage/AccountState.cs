namespace Korvessa.Client.App.Storage;

/// <summary>
/// What the server has told of the signed-in account's balances and looks. It lives in the account's scope, so a copy
/// restored from the server, or brought by a transfer, starts from nothing until the server tells again.
/// </summary>
public sealed class AccountState
{
    private const int FirstIcon = 1;
    private const int FirstDegree = 1;

    /// <summary>The running client's account.</summary>
    public static AccountState Current => ClientScopes.Account.Get<AccountState>();

    public int Coin
    {
        get;
        set => (field, IsCoin, CoinChanges) = (value, true, CoinChanges + 1);
    }

    /// <summary>A coin balance has arrived from the server.</summary>
    public bool IsCoin { get; set; }

    /// <summary>How often <see cref="Coin"/> has been set.</summary>
    public int CoinChanges { get; private set; }

    /// <summary>
    /// For a reply asked for now that reports the balance: it takes the balance, unless a newer one came while the
    /// reply was under way, as a payment's reply or the login bonus.
    /// </summary>
    public Action<int> ReportedCoin()
    {
        var changes = CoinChanges;
        return coin =>
        {
            if (CoinChanges == changes)
                Coin = coin;
        };
    }

    public int UserIcon
    {
        get;
        set => (field, IsUserIcon) = (value, true);
    } = FirstIcon;

    /// <summary>An icon number has arrived from the server.</summary>
    public bool IsUserIcon { get; private set; }

    /// <summary>The number of the player's title.</summary>
    public int UserDegree { get; set; } = FirstDegree;

    public int IconPoint { get; set; }

    public int DegreePoint { get; set; }

    /// <summary>How many more shares earn a bonus.</summary>
    public int TwitterRest { get; set; }
}

/// <summary>The icons drawn for the computer's seats, for one match.</summary>
public sealed class ComputerIcons
{
    public static ComputerIcons Current => ClientScopes.Match.Get<ComputerIcons>();

    public int[] Icons { get; set; } = [];
}
