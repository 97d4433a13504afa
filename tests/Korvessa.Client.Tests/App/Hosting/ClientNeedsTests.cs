using System.Reflection;
using System.Reflection.Emit;
using Korvessa.Client.App.Hosting;

namespace Korvessa.Client.Tests.App.Hosting;

/// <summary>
/// Each feature lists what its area asks of the others, and the list is true: read from the compiled code, every ask
/// for a service that another feature offers is listed, and every listed need is asked for.
/// </summary>
public sealed class ClientNeedsTests
{
    [Fact]
    public void Every_feature_lists_exactly_the_services_of_other_features_that_its_area_asks_for()
    {
        using var game = new ScriptedGame();
        var services = game.Host.App.Services;
        var features = ClientFeatures.All();
        var code = new AskedServices(features);

        var wrong = features.SelectMany(feature =>
        {
            var name = feature.GetType().Name;
            var asked = code.AskedBy(feature)
                .Where(service => services.OffererOf(service)?.GetType() != feature.GetType())
                .ToHashSet();
            return asked
                .Except(feature.Needs)
                .Select(service => $"{name} needs {service.Name}")
                .Concat(feature.Needs.Except(asked).Select(need => $"{name} lists {need.Name} unasked"));
        });

        // Each line reads "Feature needs Service" (add it to the feature's Needs) or "... lists Service unasked".
        Assert.Empty(wrong);
    }

    /// <summary>
    /// The services that each area's compiled code asks for: a call of <c>ClientServices.Get</c> or <c>Find</c>, or of
    /// a scope's <c>Get</c>, in a method of the area's folder, or in what such a method calls of another area's
    /// properties (its views) and static classes, or of a folder that no feature owns (Net, Table, Ui), and so on
    /// through them. A call through an interface or a virtual member is not followed: what the implementer does
    /// there is its own area's business.
    /// </summary>
    private sealed class AskedServices(IReadOnlyList<ClientFeature> features)
    {
        private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value);

        private static readonly Assembly Client = typeof(ClientHost).Assembly;

        private readonly Dictionary<MethodBase, HashSet<Type>> through = [];

        public HashSet<Type> AskedBy(ClientFeature feature)
        {
            HashSet<Type> asked = [];
            foreach (
                var method in Client.GetTypes().Where(type => AreaOf(type) == feature.GetType()).SelectMany(Methods)
            )
            {
                asked.UnionWith(DirectAsks(method));
                foreach (
                    var callee in Callees(method).Where(callee => AreaOf(callee.DeclaringType) != feature.GetType())
                )
                    if (IsSeenThrough(callee))
                        asked.UnionWith(Through(callee));
            }
            return asked;
        }

        private Type? AreaOf(Type? type)
        {
            if (
                type?.Namespace is not { } name
                || name.StartsWith(typeof(ClientHost).Namespace!, StringComparison.Ordinal)
            )
                return null;
            return features
                .Select(feature => feature.GetType())
                .Where(area =>
                    name == area.Namespace || name.StartsWith(area.Namespace + ".", StringComparison.Ordinal)
                )
                .MaxBy(area => area.Namespace!.Length);
        }

        /// <summary>
        /// A property or a static class is a view onto what its area keeps; code outside every area only passes a call on.
        /// </summary>
        private bool IsSeenThrough(MethodBase method) =>
            method.DeclaringType?.Assembly == Client
            && (
                AreaOf(method.DeclaringType) is null
                || method.DeclaringType is { IsAbstract: true, IsSealed: true }
                || method is { IsSpecialName: true, Name: ['g' or 's', 'e', 't', '_', ..] }
            );

        private HashSet<Type> Through(MethodBase method)
        {
            if (through.TryGetValue(method, out var known))
                return known;
            HashSet<Type> asked = [.. DirectAsks(method)];
            through[method] = asked;
            foreach (var callee in Callees(method).Where(IsSeenThrough))
                asked.UnionWith(Through(callee));
            return asked;
        }

        private static IEnumerable<Type> DirectAsks(MethodBase method) =>
            Callees(method)
                .OfType<MethodInfo>()
                .Where(callee =>
                    callee is { IsGenericMethod: true, Name: "Get" or "Find" }
                    && (callee.DeclaringType == typeof(ClientServices) || callee.DeclaringType == typeof(ClientScope))
                )
                .Select(callee => callee.GetGenericArguments()[0])
                .Where(service => !service.IsGenericParameter);

        private static IEnumerable<MethodBase> Methods(Type type)
        {
            const BindingFlags all =
                BindingFlags.DeclaredOnly
                | BindingFlags.Public
                | BindingFlags.NonPublic
                | BindingFlags.Instance
                | BindingFlags.Static;
            return [.. type.GetMethods(all), .. type.GetConstructors(all)];
        }

        /// <summary>What a method calls, or makes a delegate of, as its body's instructions name them.</summary>
        private static List<MethodBase> Callees(MethodBase method)
        {
            List<MethodBase> callees = [];
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
                return callees;
            var typeArguments = method.DeclaringType is { IsGenericType: true } type
                ? type.GetGenericArguments()
                : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            for (var at = 0; at < il.Length; )
            {
                var code = il[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | il[at + 1])] : OpCodesByValue[il[at]];
                at += code.Size;
                if (code.OperandType == OperandType.InlineMethod)
                    callees.Add(
                        method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!
                    );
                at += code.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
                    _ => 4,
                };
            }
            return callees;
        }
    }
}
