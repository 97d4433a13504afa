namespace Korvessa.Client.Ui;

/// <summary>What a widget says. A bare string is a text key; anything else goes through <see cref="Plain"/>.</summary>
public readonly struct Caption
{
    private readonly Func<string?>? compose;

    private Caption(Func<string?> compose) => this.compose = compose;

    /// <summary>The words in the current language. A key without a text has none.</summary>
    public string Text => compose?.Invoke() ?? "";

    public static implicit operator Caption(string key) =>
        key.Length == 0 ? default : new(() => Localization.Find(key));

    /// <summary>Words that are shown as they stand: a name, a number, a text from the server.</summary>
    public static Caption Plain(string words) => new(() => words);

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static Caption Format(string key, params object?[] arguments) =>
        new(() => Localization.Format(key, arguments));

    public override string ToString() => Text;
}
