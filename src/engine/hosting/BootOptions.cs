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

    /// <summary>Settings that outrank every file and variable, keyed like "Debug:DummyIAP".</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();
}
