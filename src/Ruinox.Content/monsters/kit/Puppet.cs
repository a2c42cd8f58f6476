namespace Kestrane.Content;

/// <summary>A <see cref="Figure"/> that has been put on a template.</summary>
internal sealed record Puppet(SkinnedRenderer Skin)
{
    public TemplateBuilder this[string joint] => new(Skin.Joints.Single(part => part.Object.Name == joint).Object);
}
