/*
 * Builds a dog that winds up, waits and brings a bat down ahead of it, and poses a smaller-batted
 * one for its picture. Summon joins the dog, the CheemsBonk behaviour and the bat's body, then
 * holds the model in the pose of the blow to find where it must stand. The Swing clip takes its
 * moment of impact from CheemsBonk.Pause and its angle from FollowThrough, so the pose measured is
 * the one the clip reaches.
 */
namespace Kestrane.Content;

/// <summary>Steps up to the planet and hits it out of the park.</summary>
internal sealed class BatDogEntry : MonsterEntry
{
    /// <summary>
    /// The collider's centre, at 5.5, and the point aimed at the mark, at 6, are both counted back
    /// from this.
    /// </summary>
    private const float BatLength = 7;

    /// <summary>The pitch of its arms as the blow lands, in degrees.</summary>
    private const float FollowThrough = 38;

    /// <summary>It stands to the right of its mark and leans out from the ground, so that the swing is seen from the side.</summary>
    private static readonly Quaternion Stance = Quaternion.Euler(0, -66, 0) * Quaternion.Euler(0, 0, 4);

    public override int Order => 20;

    public override string VariantOf => "SpaceShiba";

    protected override Unlock Unlock => Unlock.AtLevel(8);

    protected override void Pose(TemplateBuilder picture) =>
        Dogs
            .Beagle.BuildOn(picture, Dogs.Fur)["Grip"]
            .Child("Bat")
            .Turned(0, 0, 50)
            .Model(Dogs.Bat(5).ToMesh(), Varnish);

    private static Material Varnish => Anatomy.Hide(Colour.Hex("#8A8FA8"), grain: 1, roughness: 0.3f);

    private static MotionClip Swing
    {
        get
        {
            // The keys below stay in time order only while Pause is between 1.32 and 1.74: Blow -
            // 0.2 has to follow 1.2, and the ears' Blow + 0.08 has to precede 1.9.
            const float Blow = CheemsBonk.Pause + 0.08f;
            var clip = MotionClip
                .Once(4)
                .Turn(
                    "Swing",
                    (0, -5, 0, 0),
                    (1.2f, -62, 0, 0),
                    (Blow - 0.2f, -64, 0, 0),
                    (Blow, FollowThrough, 0, 0),
                    (2.2f, FollowThrough, 0, 0),
                    (3, 5, 0, 0)
                )
                .Turn("Chest", (0, 0, 0, 0), (1.25f, -14, 0, 0), (Blow, 0, 0, 0))
                .Turn(
                    "Head",
                    (0, 0, -65, 0),
                    (0.8f, 0, -60, 8),
                    (1.2f, 10, -15, 0),
                    (1.9f, 16, -15, 0),
                    (2.4f, -6, -72, 14)
                )
                .Turn("Jaw", (1.2f, -12, 0, 0), (Blow, 20, 0, 0), (2, 4, 0, 0))
                .Swing("Tail", new(0, 28, 0), cycles: 14);
            foreach (var (side, sign) in Figure.Sides)
                clip.Turn(
                    "Ear" + side,
                    (1.3f, 0, 0, 0),
                    (Blow + 0.08f, 35, 0, 70 * sign),
                    (1.9f, -10, 0, -5 * sign),
                    (2.2f, 0, 0, 0)
                );
            return clip;
        }
    }

    protected override MonsterBase Summon(TemplateBuilder weapon)
    {
        var stage = weapon.Child("Dog").Scaled(1.15f).Add(new Animator { Graph = new(Swing) });
        var dog = Dogs.Beagle.BuildOn(stage, Dogs.Fur);
        var bonk = new CheemsBonk
        {
            meshRenderer = dog.Skin,
            transitionSound = Sounds.Apparition,
            _impactSound = Sounds.Bonk,
            _impactEffect = Blasts.Large + Fx.RockChips(16, count: 24),
            objectHP = 500,
            damageIntensity = 3,
            damageRange = 9,
            amplitude = 4,
        };
        var bat = dog["Grip"]
            .Child("Bat")
            .Model(Dogs.Bat(BatLength).ToMesh("Bat"), Varnish)
            .Body(
                new RigidBody { IsKinematic = true, Interpolate = false },
                Shape.Capsule(0.7f, 3, CapsuleAxis.Y, Vector3.Up * (BatLength - 1.5f))
            )
            .Add(new CheemsBaseballBat { cheemsBonk = bonk });
        // The bat's component needs bonk and bonk needs the bat's body, so this half of the link
        // waits until both exist.
        bonk.baseballBat = bat.Get<RigidBody>();

        // It is stood wherever brings the fat of the bat down just under the mark.
        stage.Transform.LocalRotation = Stance;
        dog["Swing"].Turned(FollowThrough, 0, 0);
        bat.Turned(CheemsBonk.Lowered, 0, 0);
        // The bat's point is read before the stage moves, with its turn and scale already set, so
        // mark minus point is the offset that brings the two together.
        stage.At(
            Vector3.Forward * (CheemsBonk.Reach + 0.3f) - bat.Transform.PointToWorld(Vector3.Up * (BatLength - 1))
        );
        // Undoes the measuring pose, or the bat would start out lowered.
        dog["Swing"].Turned(0, 0, 0);
        bat.Turned(CheemsBonk.Raised, 0, 0);
        return bonk;
    }
}
