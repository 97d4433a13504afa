namespace Korvessa.Cpu.Levels;

/// <summary>How thoroughly a folding seat searches its hand for the safest tile.</summary>
public enum KikenHaiSearch
{
    EveryTile,
    EverySecondTile,
    RandomTile,
}
