namespace Korvessa.Client.Game;

/// <summary>What the table needs of the record TV.</summary>
public interface IRecordTv
{
    /// <summary>Leaves for the player's own online hands.</summary>
    void OpenOwnOnlineHands();
}
