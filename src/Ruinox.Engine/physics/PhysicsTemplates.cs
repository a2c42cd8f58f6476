namespace Kestrane.Engine.Physics;

/// <summary>The words for giving a template a body and colliders.</summary>
public static class PhysicsTemplates
{
    extension(TemplateBuilder template)
    {
        /// <summary>A body that forces and impacts move, made of these colliders and any on its children.</summary>
        public TemplateBuilder Body(float mass, params ReadOnlySpan<Collider> shapes) =>
            template.Body(new RigidBody { Mass = mass }, shapes);

        public TemplateBuilder Body(RigidBody body, params ReadOnlySpan<Collider> shapes)
        {
            template.Add(body);
            foreach (Collider shape in shapes)
                template.Add(shape);
            return template;
        }

        /// <summary>A body that only code and animation move. It pushes others, and hears of whatever it touches.</summary>
        public TemplateBuilder KinematicBody(params ReadOnlySpan<Collider> shapes) =>
            template.Body(new RigidBody { IsKinematic = true }, shapes);

        /// <summary>A collider that blocks. It belongs to the nearest body at or above it; with none, it is scenery.</summary>
        public TemplateBuilder Solid(Collider shape) => template.Add(shape);

        /// <summary>A collider that lets everything through and reports what is inside.</summary>
        public TemplateBuilder Trigger(Collider shape)
        {
            shape.IsTrigger = true;
            return template.Add(shape);
        }
    }

    extension<T>(T shape)
        where T : Collider
    {
        /// <inheritdoc cref="Collider.Bounciness"/>
        public T Bouncy(float bounciness)
        {
            shape.Bounciness = bounciness;
            return shape;
        }
    }
}
