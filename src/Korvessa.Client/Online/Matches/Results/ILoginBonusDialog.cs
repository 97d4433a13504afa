namespace Korvessa.Client.Online.Matches.Results;

/// <summary>The daily bonus's calendar, as the result screen needs it.</summary>
public interface ILoginBonusDialog
{
    bool IsOpen { get; }

    void SetHaveCoin(int coin);
}
