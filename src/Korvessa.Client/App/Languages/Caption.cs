using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;

namespace Korvessa.Client.App.Languages;

/// <summary>A label that shows the text of a key and follows a change of language.</summary>
public sealed class Caption : Label, ILocalized
{
    private Func<string>? compose;

    public Caption(string key, TextStyle? style = null)
        : base(style: style) => Bind(key);

    /// <summary>For a text put together from others: <c>new Caption(() => Localization.Format(key, count))</c>.</summary>
    public Caption(Func<string> compose, TextStyle? style = null)
        : base(style: style) => Bind(compose);

    /// <summary>Shows another key from now on. An empty key changes nothing; one that has no text shows none.</summary>
    public void Bind(string key)
    {
        if (key.Length > 0)
            Bind(() => Localization.Find(key) ?? "");
    }

    public void Bind(Func<string> compose)
    {
        this.compose = compose;
        Localize();
    }

    public void Localize() => Text = compose?.Invoke() ?? Text;

    // The language may have changed while the label was off the stage.
    protected override void OnEnabled() => Localize();
}
