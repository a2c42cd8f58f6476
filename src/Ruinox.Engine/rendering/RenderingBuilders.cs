/*
 * Extends a template's builder with shorthands that each make one rendering component, set its
 * properties and pass it to Add, whose result they return so that calls can be chained. Materials
 * are handed over uncopied, so templates given the same one share it.
 */
namespace Kestrane.Engine.Rendering;

/// <summary>Puts things to look at on a template.</summary>
public static class RenderingBuilders
{
    extension(TemplateBuilder builder)
    {
        // Either may be null: the renderer then submits nothing until both are set.
        public TemplateBuilder Model(Mesh? mesh, Material? material) =>
            builder.Add(new MeshRenderer { Mesh = mesh, Material = material });

        /// <summary>A line of even width; with no points given it has two, for the game to place.</summary>
        public TemplateBuilder Line(Material material, float width, params Vector3[] localPoints)
        {
            // Given points are local and move with the transform; without them the line is in
            // world space.
            var line = new LineRenderer
            {
                Material = material,
                StartWidth = width,
                EndWidth = width,
                WorldSpace = localPoints.Length == 0,
            };
            // SetPoints clears the list first, so calling it with none would lose the two default
            // points.
            if (localPoints.Length > 0)
                line.SetPoints(localPoints);
            return builder.Add(line);
        }

        /// <summary>A trail that narrows and fades towards its tail.</summary>
        public TemplateBuilder Trail(Colour colour, float width, float lifetime, Material? material = null) =>
            builder.Add(
                new TrailRenderer
                {
                    Material = material ?? StockMaterials.Trail,
                    Lifetime = lifetime,
                    Spacing = width / 2,
                    StartWidth = width,
                    EndWidth = width / 4,
                    StartColour = colour,
                    EndColour = colour.WithAlpha(0),
                }
            );

        // Kind must be set, since a Light is otherwise Directional and could become the sun.
        public TemplateBuilder Lamp(Colour colour, float range, float intensity = 3) =>
            builder.Add(
                new Light
                {
                    Kind = LightKind.Lamp,
                    Colour = colour,
                    Range = range,
                    Intensity = intensity,
                }
            );
    }
}
