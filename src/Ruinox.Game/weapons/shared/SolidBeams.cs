namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>For beams that are meshes, one unit long from the muzzle along y, and for the hulls that glow with them.</summary>
public static class SolidBeams
{
    public const string Power = "_Power";

    extension(Material material)
    {
        /// <summary>Moves one of its values, keeping it from 0 to 1, and returns the result.</summary>
        public float Raise(string value, float amount)
        {
            float raised = Scalar.Clamp01(material.GetFloat(value) + amount);
            material.Set(value, raised);
            return raised;
        }
    }

    extension(MeshRenderer part)
    {
        /// <summary>Moves one of its own material's values, keeping it from 0 to 1, and returns the result.</summary>
        public float Raise(string value, float amount) => part.OwnMaterial.Raise(value, amount);

        public void StretchTo(float length) =>
            part.Transform.LocalScale = part.Transform.LocalScale with { Y = length };
    }

    extension(ParticleSystem splash)
    {
        public void PlayAt(Vector3 point)
        {
            splash.Transform.Position = point;
            splash.Play();
        }
    }
}
