namespace Vorlax.Engine;

/// <summary>Builds an object tree and wires its references. Nothing in the tree runs until it is spawned.</summary>
public delegate SceneObject Template();

public static class TemplateExtensions
{
    /// <summary>Names a part in the middle of a nested initialiser, so that a later part can refer to it.</summary>
    public static T As<T>(this T part, out T name) => name = part;
}
