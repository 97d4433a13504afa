using System.Numerics;

namespace Korvessa.Rules.Tiles;

/// <summary>A group of tiles: complete or not, concealed or called. It shares its tiles with the hand.</summary>
public interface IMentsu
{
    /// <summary>The call that formed the group; <see cref="NakiType.AfterNakiPass"/> when there was none.</summary>
    NakiType NakiType { get; set; }

    List<IHai> HaiList { get; }

    /// <summary>Called (a closed quad is not), or completed by the winning discard.</summary>
    bool IsOpen { get; set; }

    /// <summary>Display size of the tiles side by side.</summary>
    Vector3 Scale { get; }

    /// <summary>The tile that names the group: the middle of a sequence, the higher of a partial one, else the first.</summary>
    IHai IdentifierHai { get; }

    /// <summary>The same group made of copies of its tiles.</summary>
    IMentsu Clone();
}
