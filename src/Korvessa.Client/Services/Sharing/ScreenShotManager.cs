using System.Collections;
using System.Globalization;

namespace Korvessa.Client.Services.Sharing;

/// <summary>Takes pictures of the screen, and saves them among the player's pictures.</summary>
public sealed class ScreenShotManager : Behaviour
{
    private const string FolderName = "Mahjong";

    public string FolderPath { get; set; } = Path.Combine(PicturesFolder, FolderName);

    /// <summary>Told the path of the saved file, or null if it could not be written.</summary>
    public event Action<string?>? Finished;

    private static string PicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } pictures
            ? pictures
            : Runtime.Profile.DataPath;

    /// <summary>The canvas as it is now, without the given shares of its top and its bottom.</summary>
    public static Picture Capture(float cutTop, float cutUnder)
    {
        var screen = Runtime.Display.Capture();
        var height = (int)((1 - cutTop - cutUnder) * screen.Height);
        return screen.Crop(new Rect(0, screen.Height - (int)(screen.Height * cutUnder) - height, screen.Width, height));
    }

    /// <summary>Saves the whole canvas, as it is at the end of this frame, under the date and time.</summary>
    public void SimpleCapture() => StartRoutine(CaptureAndSave());

    private IEnumerator CaptureAndSave()
    {
        var name =
            Runtime.Calendar.GetLocalNow().ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture) + ".png";
        yield return Wait.EndOfFrame;
        var saved = Write(Path.Combine(FolderPath, name), Capture(0, 0).EncodePng());
        Finished?.Invoke(saved);
    }

    private string? Write(string path, byte[] file)
    {
        try
        {
            Directory.CreateDirectory(FolderPath);
            File.WriteAllBytes(path, file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be saved: {error.Message}");
            return null;
        }

        Log.Info($"path:{path}");

        // A desktop's picture viewer finds new files by itself, so there is no scanner to tell.
        Log.Info($"search path : {path}");
        return path;
    }
}
