namespace Korvessa.Cpu.Value;

/// <summary>
/// How many tiles of a reading work towards each kind of yaku. A complete group counts 3; an unfinished one counts
/// less, by its chance of being completed.
/// </summary>
internal struct TileTally
{
    public float Anko;
    public float Kantsu;
    public float Shuntsu;
    public float Kotsu;
    public float Winds;
    public float Dragons;
    public float Terminals;
    public float Simples;

    /// <summary>Tiles of the sequences 123 and 789.</summary>
    public float Outside;
    public float Dora;

    /// <summary>Tiles of the longest suit.</summary>
    public float Chinitsu;

    /// <summary>Tiles of the best straight from 1 to 9.</summary>
    public float Ittsu;

    public readonly float Honors => Dragons + Winds;

    public void RaiseTo(in TileTally other)
    {
        Anko = Math.Max(Anko, other.Anko);
        Kantsu = Math.Max(Kantsu, other.Kantsu);
        Shuntsu = Math.Max(Shuntsu, other.Shuntsu);
        Kotsu = Math.Max(Kotsu, other.Kotsu);
        Winds = Math.Max(Winds, other.Winds);
        Dragons = Math.Max(Dragons, other.Dragons);
        Terminals = Math.Max(Terminals, other.Terminals);
        Simples = Math.Max(Simples, other.Simples);
        Outside = Math.Max(Outside, other.Outside);
        Dora = Math.Max(Dora, other.Dora);
        Chinitsu = Math.Max(Chinitsu, other.Chinitsu);
        Ittsu = Math.Max(Ittsu, other.Ittsu);
    }
}
