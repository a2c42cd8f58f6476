namespace Kestrane.SystemRuinox;

// Harm is kept in the vertex colours: red is burn from 0 to 1, and blue is heat from -1 (frozen) to 1.
public sealed partial class Body
{
    /// <summary>From this scale up, a body sheds the heat of an attack and dies only of a glowing surface.</summary>
    private const float GiantScale = 5;
    private const float FatalSurfaceHeat = 3000;
    private const float FatalAttackHeat = 500;

    /// <summary>The most that the star's warmth, or the lack of it, shows in the blue channel.</summary>
    private const float AmbientHeat = 0.1f;

    /// <summary>How far from its centre the star's warmth colours a body.</summary>
    public float range = 100;
    public float surfaceTemperature;
    public float overallAttackTemp;

    private Vector3 tempPos;

    /// <summary>How far the hot spot has spread beyond its first unit.</summary>
    private float tempAmount;

    /// <summary>The circumstances in which the ambient temperature last changed nothing, and so will not again.</summary>
    private (float Heat, float Scale, int Colours) _settled;

    public Colour[] GetColours() => meshRenderer.Mesh!.Colours.ToArray();

    public void SetColours(ReadOnlySpan<Colour> colours) => meshRenderer.OwnMesh.SetColours(colours);

    /// <summary>One frame of a beam on a point: <paramref name="temp"/> above 0 heats it, otherwise it freezes.</summary>
    public void ChangeTemperature(float temp, Vector3 position, float intensity)
    {
        if (_destroyed)
            return;

        float slip = Vector3.Distance(position, tempPos);
        tempAmount = slip < 1 ? MathF.Max(tempAmount + (1 - slip) * Time.Delta * intensity, 0) : 0;
        tempPos = position;

        float scale = Transform.LocalScale.X;
        bool isGiant = scale >= GiantScale;
        overallAttackTemp = isGiant
            ? (temp * intensity + overallAttackTemp) / scale
            : overallAttackTemp + temp * intensity / scale;

        var spot = new Spot(Transform, position, tempAmount + 1);
        var colours = EditColours(out var vertices);
        float surfaceHeat = 0;
        for (int i = 0; i < colours.Length; i++)
        {
            ref var colour = ref colours[i];
            if (spot.StrengthAt(vertices[i]) is > 0 and var strength)
            {
                colour.R = MathF.Max(colour.R, strength);
                colour.B = temp > 0 ? MathF.Min(colour.B + strength, 1) : MathF.Max(colour.B - strength, -1);
            }
            surfaceHeat += colour.B;
        }

        if (surfaceHeat * (isGiant ? 1 : scale * 0.1f) > FatalSurfaceHeat || overallAttackTemp > FatalAttackHeat)
            Explode();
    }

    /// <summary>Leaves a glowing scar.</summary>
    public void DamageBody(Vector3 position, float range)
    {
        if (_destroyed || range <= 0)
            return;

        var spot = new Spot(Transform, position, range);
        var colours = EditColours(out var vertices);
        for (int i = 0; i < colours.Length; i++)
            if (spot.StrengthAt(vertices[i]) is > 0 and var strength)
                (colours[i].R, colours[i].B) = (MathF.Max(colours[i].R, strength), MathF.Max(colours[i].B, strength));
    }

    public void CalculateSurfaceTemperature()
    {
        var star = SystemController.starOrbital;
        if (!star.Exists() || IsStar || IsBlackHole || thisPlanetObject is null)
            return;

        var (here, mask) = (Transform.Position, SystemController.controller.starLayerMask);
        var towards = star.Transform.Position - here;
        if (!PhysicsWorld.Raycast(here, towards, out var hit, mask: mask, options: QueryOptions.IgnoreTriggers))
            return;

        float distance = MathF.Max(hit.Distance, 1e-4f);
        float inertia = thisPlanetObject.defaultDensity * 1e-4f;
        surfaceTemperature =
            star.effectiveTemperature > distance
                ? star.effectiveTemperature / inertia / distance
                : (distance - star.effectiveTemperature) * inertia / -3;
    }

    public void CheckSurfaceTemperature()
    {
        if (surfaceTemperature > SystemController.MaxTemperature)
            ChangeTotalTemperature(AmbientHeat);
        else if (surfaceTemperature < SystemController.MinTemperature)
            ChangeTotalTemperature(-AmbientHeat);
    }

    /// <summary>Bakes or chills the whole surface, which also draws a weapon's heat back to the ambient bound.</summary>
    public void ChangeTotalTemperature(float temp)
    {
        float scale = Transform.LocalScale.X;
        if (_destroyed || _settled == (temp, scale, meshRenderer.Mesh!.Colours.Version))
            return;

        var colours = EditColours(out var vertices);
        bool changed = false;
        for (int i = 0; i < colours.Length; i++)
        {
            float distance = vertices[i].Length() * scale;
            if (distance >= range)
                continue;

            var colour = colours[i];
            float strength = 1 - distance / (range + tempAmount);
            colour.R = MathF.Max(colour.R, 1 - (distance / range + tempAmount));
            colour.B =
                temp > 0 ? MathF.Min(colour.B + strength, AmbientHeat) : MathF.Max(colour.B - strength, -AmbientHeat);
            changed |= colour != colours[i];
            colours[i] = colour;
        }

        if (!changed)
            _settled = (temp, scale, meshRenderer.OwnMesh.Colours.Version);
    }

    /// <summary>Unharmed bodies share one mesh; the first harm gives this one its own.</summary>
    private Span<Colour> EditColours(out ReadOnlySpan<Vector3> vertices)
    {
        var mesh = meshRenderer.OwnMesh;
        vertices = mesh.Positions.Span;
        return mesh.Colours.Edit();
    }

    /// <summary>A ball in the world, brought into a body's own space so that its vertices need no transforming.</summary>
    private readonly struct Spot(Transform body, Vector3 centre, float radius)
    {
        private readonly Vector3 _centre = body.PointToLocal(centre);
        private readonly float _radius = radius / body.Scale.X;

        /// <summary>1 at the centre, 0 at the edge and negative outside.</summary>
        public float StrengthAt(Vector3 vertex) => 1 - Vector3.Distance(vertex, _centre) / _radius;
    }
}
