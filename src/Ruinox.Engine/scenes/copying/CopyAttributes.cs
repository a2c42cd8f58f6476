namespace Kestrane.Engine.Scenes;

/// <summary>Marks a private or protected field of a component that its copies inherit, as they do visible ones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks running state that a copy must not inherit. On a property, write <c>[field: Transient]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>Marks a class whose instances are shared, not duplicated, when an object that holds one is copied.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
