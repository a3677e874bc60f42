namespace Vorlax.Dev;

public sealed record HostOptions
{
    public ulong Seed { get; init; } = 1;

    /// <summary>Without one, the host makes a throw-away folder.</summary>
    public string? DataFolder { get; init; }

    public bool Phone { get; init; }

    public float FrameRate { get; init; } = 60;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public HeadlessPlatform Platform { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Runs one frame of that many seconds.</summary>
    public Action<float> Frame { get; init; } = GameLoop.Tick;

    /// <summary>Keyed like "Debug:DummyIAP".</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Holds each frame until background work has answered, so that a fast clock never outruns it.</summary>
    public bool WaitsForBackgroundWork { get; init; } = true;
}
