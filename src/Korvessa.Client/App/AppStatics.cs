using System.Reflection;

namespace Korvessa.Client.App;

/// <summary>
/// The one point at which the client's app-wide state goes back to how a new process has it, so that tests and tools
/// can run one game after another. A class takes part by declaring <c>internal static void ResetStatics()</c>.
/// </summary>
public static class AppStatics
{
    private static readonly Action[] Resets =
    [
        .. typeof(AppStatics)
            .Assembly.GetTypes()
            .Select(ResetOf)
            .OfType<MethodInfo>()
            .Select(method => method.CreateDelegate<Action>()),
    ];

    public static void Reset()
    {
        foreach (var reset in Resets)
            reset();
    }

    public static MethodInfo? ResetOf(Type type) =>
        type.GetMethod(
            "ResetStatics",
            BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly
        );
}
