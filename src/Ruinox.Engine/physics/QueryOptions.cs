namespace Kestrane.Engine.Physics;

[Flags]
public enum QueryOptions
{
    /// <summary>Triggers count, and a mesh is only hit from the front.</summary>
    None = 0,
    IgnoreTriggers = 1,

    /// <summary>Casts also hit the inside of a mesh. The normal still faces the ray.</summary>
    BackFaces = 2,
}
