using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;

namespace Korvessa.Client.App.Storage;

/// <summary>The two ways to reach the preference store.</summary>
public static class Preferences
{
    /// <summary>For reads, and for writes that can wait for the next save.</summary>
    public static PreferenceStore Store => Runtime.Preferences;

    /// <summary>For writes that must be on disk by the end of this frame.</summary>
    public static PreferenceStore Saving
    {
        get
        {
            Store.Save();
            return Store;
        }
    }
}
