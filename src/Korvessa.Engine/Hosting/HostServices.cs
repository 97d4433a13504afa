using System.Globalization;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Storage;

namespace Korvessa.Engine.Hosting;

/// <summary>The outside world as a host offers it. The defaults touch nothing outside the process.</summary>
public sealed record HostServices(Profile Profile)
{
    public PreferenceStore Preferences { get; init; } = PreferenceStore.InMemory();

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();

    public IDisplay Display { get; init; } = new NoDisplay();

    public LinkOpener Links { get; init; } = new(_ => false);

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;

    public Random Random { get; init; } = new();
}
