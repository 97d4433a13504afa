/*
 * Searches the client's assembly by reflection for types that hold reassignable static fields but
 * for which AppStatics finds no reset.
 */
using System.Reflection;
using Korvessa.Client.App;

namespace Korvessa.Client.Tests.App;

public sealed class AppStaticsTests
{
    [Fact]
    public void Every_class_with_changing_statics_can_reset_them()
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // Constants and readonly fields don't count as changing, and types with '<' in their
        // names, such as closures, are skipped.
        var forgetful = typeof(AppStatics)
            .Assembly.GetTypes()
            .Where(type => !type.FullName!.Contains('<') && AppStatics.ResetOf(type) is null)
            .Where(type => type.GetFields(statics).Any(field => field is { IsInitOnly: false, IsLiteral: false }));

        Assert.Empty(forgetful);
    }
}
