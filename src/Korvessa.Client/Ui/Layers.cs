namespace Korvessa.Client.Ui;

/// <summary>The order, from the bottom, of what is kept over the scenes with <see cref="Stage.Keep"/>.</summary>
public static class Layers
{
    public const int Dialog = 10;
    public const int Popup = 20;
    public const int Ad = 30;
    public const int Loading = 40;
    public const int Fade = 50;
    public const int Notice = 60;
    public const int Tap = 65;
    public const int Debug = 70;
}
