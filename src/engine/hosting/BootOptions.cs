namespace Vorlax.Engine;

public enum FormFactor
{
    Desktop,
    Phone,
}

/// <summary>What a host decides for one run.</summary>
public sealed record BootOptions(IPlatform Platform, string DataFolder)
{
    public ulong Seed { get; init; } = 1;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Plays by the phone's rules, whatever the settings say.</summary>
    public bool Phone { get; init; }

    /// <summary>Settings that outrank every file and variable, keyed like "Debug:DummyIAP".</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();
}
