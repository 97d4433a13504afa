namespace Korvessa.Lab.Shots;

/// <summary>A screen in one state. <paramref name="Arrange"/> brings a fresh game there.</summary>
public sealed record Shot(string Name, Action<ScriptedGame> Arrange)
{
    /// <summary>Changes how the game starts.</summary>
    public Func<GameSetup, GameSetup> Setup { get; init; } = setup => setup;

    /// <summary>How long the game runs on before the picture is taken, so that things have eased in.</summary>
    public float SettleSeconds { get; init; } = 0.6f;
}

/// <summary>The shots of one feature. Every class that implements this is found by itself.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
