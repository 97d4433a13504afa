namespace Korvessa.Cpu.Attack;

/// <summary>The winning shape that a hand aims at.</summary>
public enum HoraTargetMode
{
    /// <summary>Four groups and a pair.</summary>
    mentsu4,

    /// <summary>Thirteen orphans.</summary>
    kokushimuso,

    /// <summary>Seven pairs.</summary>
    chitoitsu,

    /// <summary>Undecided between seven pairs and four groups. The brain never settles on this.</summary>
    chitoitsuAndMentsu4,
}
