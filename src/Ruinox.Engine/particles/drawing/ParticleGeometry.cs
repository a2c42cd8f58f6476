namespace Kestrane.Engine.Particles;

/// <summary>Turns one system's particles into triangles for one view.</summary>
internal readonly ref struct ParticleGeometry
{
    /// <summary>A sprite fades out between these multiples of the screen's height, which bounds the cost of filling it.</summary>
    private const float LargeOnScreen = 2.5f,
        TooLargeOnScreen = 5;

    /// <summary>The share of its distance from the camera that lifting leaves a sprite.</summary>
    private const float NearestLift = 0.5f;
    private const float Invisible = 0.002f;

    /// <summary>
    /// A point is at most this share of the screen's height across, which keeps it under the rasteriser's largest on
    /// any screen up to 4,000 pixels high.
    /// </summary>
    private const float LargestPoint = 1 / 16f;

    /// <summary>How far out from the view's centre to its edges a point's centre may be, short of where it is clipped.</summary>
    private const float InSight = 0.999f;

    private const float HalfDiagonal = 0.7072f;

    private readonly ParticleRenderer _look;
    private readonly ParticleSystem _system;
    private readonly VertexBatch _batch;
    private readonly View _view;
    private readonly Matrix4x4 _toWorld;
    private readonly float _scale;

    public ParticleGeometry(ParticleRenderer look, DrawList list)
    {
        (_look, _system, _batch, _view) = (look, look.Emitter, list.Geometry, list.View);
        _toWorld = _system.ToWorld;
        _scale = ParticleSystem.ScaleOf(_toWorld);
    }

    /// <summary>
    /// Uv0 is the atlas point, the heat and the opacity; Uv1 the erosion, the sprite's right, and 1 if it is cold. Sprites
    /// that face the camera are left out where they are wholly out of sight.
    /// </summary>
    /// <param name="points">
    /// Given, it takes the sprites to be drawn as points, a vertex each, whose normal's x is the sprite's width:
    /// those that face the camera, are small on the screen, and whose centre is in sight, which the rasteriser clips a
    /// point by. They are drawn after the rest, so only sprites that add light alone, whatever their order, may be.
    /// </param>
    public void AddSprites(List<BatchVertex>? points)
    {
        uint variants = (uint)ParticleAtlas.VariantsOf(_look.Sprite);
        bool facing = _look.Facing == ParticleFacing.Camera;
        foreach (ref readonly var particle in _system.Particles)
        {
            if (!Shows(particle, out var shown))
                continue;
            var (centre, size, colour, life) = shown;
            float depth = Vector3.Dot(centre - _view.Position, _view.Forward);
            var (right, up) = Axes(particle, size, ref centre);
            if (facing)
            {
                colour.A *= Scalar.Unmix(TooLargeOnScreen, LargeOnScreen, size / (2 * depth * _view.Slope.Y));
                if (depth < _view.Near || colour.A < Invisible)
                    continue;
            }
            if (_look.Lift != 0 && depth > _view.Near)
            {
                // Sliding along the line of sight while shrinking leaves the picture as it was.
                float nearer = MathF.Max(1 - _look.Lift * size / depth, NearestLift);
                (centre, right, up) = (Vector3.Lerp(_view.Position, centre, nearer), right * nearer, up * nearer);
                (depth, size) = (depth * nearer, size * nearer);
            }

            bool asPoint = false;
            if (facing)
            {
                var offset = centre - _view.Position;
                var aside = new Vector2(Vector3.Dot(offset, _view.Right), Vector3.Dot(offset, _view.Up));
                var edge = _view.Slope * depth;
                // The quad lies square to the line of sight, so it is out of sight once past an edge by its half diagonal.
                if (Vector2.Max(Vector2.Abs(aside) - edge, Vector2.Zero).Length() > size * HalfDiagonal)
                    continue;
                asPoint =
                    points is not null
                    && size <= LargestPoint * 2 * edge.Y
                    && Vector2.Abs(aside).X <= edge.X * InSight
                    && Vector2.Abs(aside).Y <= edge.Y * InSight;
            }

            var (min, max) = ParticleAtlas.Cell((int)_look.Sprite + (int)(particle.Seed % variants));
            float heat = _look.Heat * (_look.HeatOverLife?.Evaluate(life) ?? 1);
            var onScreen = new Vector2(Vector3.Dot(right, _view.Right), Vector3.Dot(right, _view.Up)).Normalised;
            var extra = new Vector4(
                _look.ErosionOverLife?.Evaluate(life) ?? 0,
                onScreen.X,
                onScreen.Y,
                _look.Heat > 0 ? 0 : 1
            );
            if (asPoint)
            {
                points!.Add(
                    new(centre, colour, new(min.X, min.Y, heat, _look.Opacity), extra, normal: new(size, 0, 0))
                );
                continue;
            }
            var quad = _batch.AddQuads(1);
            quad[0] = new(centre - right - up, colour, new(min.X, min.Y, heat, _look.Opacity), extra);
            quad[1] = new(centre - right + up, colour, new(min.X, max.Y, heat, _look.Opacity), extra);
            quad[2] = new(centre + right + up, colour, new(max.X, max.Y, heat, _look.Opacity), extra);
            quad[3] = new(centre + right - up, colour, new(max.X, min.Y, heat, _look.Opacity), extra);
        }
    }

    public void AddMeshes(Mesh mesh)
    {
        var positions = mesh.Positions.Span;
        bool hasNormals = mesh.Normals.Count == positions.Length;
        bool hasColours = mesh.Colours.Count == positions.Length;
        bool hasUvs = mesh.Uv0.Count == positions.Length;
        foreach (ref readonly var particle in _system.Particles)
        {
            if (!Shows(particle, out var shown))
                continue;
            var turn = _look.MeshesFaceForward
                ? Quaternion.Facing(Heading(particle)) * Quaternion.About(Vector3.Forward, particle.Rotation)
                : Quaternion.About(particle.Traits - new Vector3(0.5f), particle.Rotation);
            var indices = _batch.AddIndices(mesh.Indices.Count);
            for (int i = 0; i < indices.Length; i++)
                indices[i] = _batch.VertexCount + mesh.Indices[i];
            var vertices = _batch.AddVertices(positions.Length);
            for (int i = 0; i < vertices.Length; i++)
            {
                vertices[i] = new(
                    shown.Centre + turn * positions[i] * shown.Size,
                    hasColours ? shown.Colour * mesh.Colours[i] : shown.Colour,
                    hasUvs ? mesh.Uv0[i] : default,
                    normal: hasNormals ? turn * mesh.Normals[i] : default
                );
            }
        }
    }

    public void AddTrails(TrailHistory trails)
    {
        const int Last = TrailHistory.Length;
        Span<RibbonPoint> spine = stackalloc RibbonPoint[Last + 1];
        var particles = _system.Particles;
        for (int index = 0; index < particles.Length; index++)
        {
            if (!Shows(particles[index], out var shown))
                continue;
            var past = trails.Of(index);
            float width = shown.Size * _look.TrailWidth;
            spine[0] = new(shown.Centre, width, shown.Colour);
            for (int i = 1; i <= Last; i++)
            {
                // The tail slides towards the next note instead of jumping when that is dropped.
                var point = i < Last ? past[i - 1] : Vector3.Lerp(past[^1], past[^2], trails.Phase);
                float left = MathF.Max(0, 1 - (i - 1 + trails.Phase) / (Last - 1));
                spine[i] = new(point, width * float.Lerp(0.3f, 1, left), shown.Colour.WithAlpha(shown.Colour.A * left));
            }
            Ribbon.Add(_batch, _view.Position, spine);
        }
    }

    private bool Shows(in Particle particle, out Shown shown)
    {
        float life = particle.Age / particle.Lifetime;
        var colour = _system.ColourOverLife is { } tint ? particle.Colour * tint.Evaluate(life) : particle.Colour;
        colour.A *= _look.FadeOverLife?.Evaluate(life) ?? 1;
        float size = particle.Size * _scale * (_system.SizeOverLife?.Evaluate(life) ?? 1);
        shown = new(Vector3.Transform(particle.Position, _toWorld), size, colour, life);
        return particle.Age >= 0 && size > 0 && colour.A >= Invisible;
    }

    private Vector3 Heading(in Particle particle) =>
        Vector3.TransformNormal(particle.Velocity == default ? particle.Axis * 0.001f : particle.Velocity, _toWorld);

    /// <summary>From the sprite's centre to its right and top edges.</summary>
    private (Vector3 Right, Vector3 Up) Axes(in Particle particle, float size, ref Vector3 centre)
    {
        (float halfWidth, float halfHeight) = (size / 2, size / 2 * _look.Aspect);
        var sight = centre - _view.Position;
        switch (_look.Facing)
        {
            case ParticleFacing.Stretched:
                // Only the part of the path that lies across the line of sight shows, so head on it is a dot.
                var smear = Heading(particle).Across(sight) * (MathF.Min(_look.Stretch, particle.Age) / 2);
                var along = Heading(particle).Across(sight).Normalised is var unit && unit != default ? unit : _view.Up;
                centre -= smear;
                return (Vector3.Cross(along, sight).Normalised * halfWidth, along * halfHeight + smear);
            case ParticleFacing.Aligned:
                var axis = Vector3.TransformNormal(particle.Axis, _toWorld).Normalised;
                return (Vector3.Cross(axis, sight).Normalised * halfWidth, axis * halfHeight);
            case ParticleFacing.Flat:
                var normal = Vector3.TransformNormal(particle.Axis, _toWorld).Normalised;
                var across = normal.Perpendicular;
                return Turned(across, Vector3.Cross(normal, across), particle.Rotation, halfWidth, halfHeight);
            default:
                return Turned(_view.Right, _view.Up, particle.Rotation, halfWidth, halfHeight);
        }
    }

    private static (Vector3, Vector3) Turned(Vector3 right, Vector3 up, float degrees, float width, float height)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return ((right * cos + up * sin) * width, (up * cos - right * sin) * height);
    }

    /// <param name="Life">The share of its lifetime gone by.</param>
    private readonly record struct Shown(Vector3 Centre, float Size, Colour Colour, float Life);
}
