using System.Diagnostics.CodeAnalysis;

namespace Kestrane.Engine.Scenes;

public static class EntityExtensions
{
    /// <summary>True only for a reference that is set and whose entity has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>
    /// Puts a deep copy of a template or live object into the scene, and returns this entity's counterpart in it.
    /// The copy's create and enable steps have run on return; its start has not.
    /// </summary>
    /// <param name="parent">The copy's parent. The source's local pose becomes the copy's local pose.</param>
    public static T Instantiate<T>(this T source, Transform? parent = null)
        where T : Entity
    {
        var copy = source.CopyAsTemplate();
        copy.Object.Launch(parent);
        return copy;
    }

    /// <summary>Instantiates at a world pose, which the copy already has in its create step.</summary>
    public static T Instantiate<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Entity
    {
        var copy = source.CopyAsTemplate();
        copy.Transform.LocalPosition = parent.Exists() ? parent.PointToLocal(position) : position;
        copy.Transform.LocalRotation = parent.Exists() ? parent.Rotation.Inverted * rotation : rotation;
        copy.Object.Launch(parent);
        return copy;
    }

    /// <summary>A deep copy that stays inert, to be changed into a variant or built into a larger template.</summary>
    public static T CopyAsTemplate<T>(this T source)
        where T : Entity => (T)GraphCopier.Copy(source);
}
