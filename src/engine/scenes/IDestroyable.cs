namespace Vorlax.Engine;

/// <summary>Something whose tweens and event listeners end when it is destroyed.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
