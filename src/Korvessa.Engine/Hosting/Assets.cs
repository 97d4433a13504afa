namespace Korvessa.Engine.Hosting;

/// <summary>The files that ship beside the executable.</summary>
public static class Assets
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);
}
