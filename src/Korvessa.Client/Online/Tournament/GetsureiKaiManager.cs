using Korvessa.Protocol.Tournament;

namespace Korvessa.Client.Online.Tournament;

/// <summary>The monthly tournament as the rest of the game sees it: the data last received, if any.</summary>
public static class GetsureiKaiManager
{
    public static GetsureiKaiJson? GetsureiKaiJsonData { get; set; }

    /// <summary>The player's tickets of one game length.</summary>
    public static int Tickets(this GetsureiKaiJson data, bool tofuMode) => tofuMode ? data.ticket : data.ticketHan;

    public static void SetTickets(this GetsureiKaiJson data, bool tofuMode, int count)
    {
        if (tofuMode)
            data.ticket = count;
        else
            data.ticketHan = count;
    }

    internal static void ResetStatics() => GetsureiKaiJsonData = null;
}
