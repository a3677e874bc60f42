namespace Vorlax.Engine;

/// <summary>A fader for the sources and groups routed through it.</summary>
public sealed class AudioMixerGroup(AudioMixerGroup? parent = null)
{
    /// <summary>In decibels.</summary>
    public float Level { get; set; }

    /// <summary>A fixed gain in decibels on top of <see cref="Level"/>. It never lifts a group that is off.</summary>
    public float MakeUp { get; init; }

    /// <summary>The factor from here to the output.</summary>
    public float Gain => Decibels.ToGain(Level) * Decibels.ToGain(MakeUp) * (parent?.Gain ?? 1);
}

/// <summary>The groups whose levels are exposed as named parameters.</summary>
public sealed class AudioMixer
{
    public Dictionary<string, AudioMixerGroup> Exposed { get; } = [];

    public bool TryGetLevel(string parameter, out float level)
    {
        level = Exposed.TryGetValue(parameter, out var group) ? group.Level : 0;
        return group is not null;
    }

    /// <summary>Does nothing for a parameter that is not exposed.</summary>
    public void SetLevel(string parameter, float level) => Exposed.GetValueOrDefault(parameter)?.Level = level;
}
