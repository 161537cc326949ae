/*
 * Builds the two props of the training course and wires them to their controllers. A marker is a
 * trigger that reports to the shared TrainingController when a character enters it. A target is a
 * solid dummy with its own TrainingTargetController, whose health bar lives in the HUD and follows
 * the dummy through an anchor.
 */
using Twinfire.Content.Arsenal;

namespace Twinfire.Content.Match;

/// <summary>The markers that the player walks to, and the dummies.</summary>
internal static class TrainingProps
{
    private const float MarkerRadius = 1.3f;
    private const float DummyRadius = 0.8f;
    private const float DummyHeight = 2.4f;

    /// <summary>
    /// The cone is turned over to point down, with its shaft above it. The part named "Arrow"
    /// shares its name with the child that Marker adds and the clip moves, so the three names must
    /// stay the same.
    /// </summary>
    private static readonly Mesh MarkerMesh = Shapes.Group(
        Shapes.Torus(MarkerRadius, 0.13f).At(0, 0.14f, 0).Paint(Tone.Go.Face),
        Shapes.Disc(MarkerRadius).At(0, 0.08f, 0).Paint(Tone.Go.Face).Translucent(0.6f),
        Shapes.Group(Shapes.Cone(0.6f, 0.8f).Turned(x: 180), Shapes.Cylinder(0.24f, 0.8f).At(0, 0.7f, 0))
            .Paint(Tone.Main.Lip, Tone.Cancel.Face)
            .On("Arrow")).Glowing(0.35f).ToMesh();

    private static readonly ClipSet Beckoning = ClipSet.Playing(
        new Clip("Beckon", 0.8f, IsLoop: true).Move("Arrow", phase => Vector3.UnitY * 0.5f * Curves.Pulse(phase)));

    public static SceneObject Marker(TrainingController training)
    {
        var contact = new DetectCollision
        {
            onCollision = visitor =>
            {
                // Visitors without a character do not count as reaching the marker.
                if (visitor.Character is not null)
                {
                    training.ReachTargetLocation();
                }
            },
        };

        return new SceneObject("TargetLocation")
            .With(new SceneObject("Arrow").At(0, 1.9f, 0))
            .With(
                new Model(MarkerMesh),
                new Animator(Beckoning),
                new SphereCollider(MarkerRadius) { IsTrigger = true },
                new MapMarker { Color = Tone.Go.Face },
                contact);
    }

    /// <param name="followers">The part of the HUD that gets the dummy's health bar.</param>
    public static SceneObject Target(SceneObject followers)
    {
        // Made before the dummy and the bar, since both use it: the dummy carries it, and building
        // the bar fills its healthBar, healthLostRoot and display fields.
        var target = new TrainingTargetController();

        // As scenery, it stops the shots that hit it.
        var dummy = TrainingTargetModel.Build().Tagged(MatchTags.Environment).With(
            new CapsuleCollider(DummyRadius, DummyHeight) { Centre = Vector3.UnitY * DummyHeight / 2 },
            new MapMarker { Color = Tone.Cancel.Face },
            target);

        // The bar is a child of followers, not of the dummy, so it needs the anchor to keep its
        // place: 2.4 + 1 = 3.4 units above the dummy's origin. It starts hidden.
        followers.With(Bar(Tone.Cancel, out target.healthBar, height: 14)
            .Wide(64)
            .CentredOn(Anchor.Centre)
            .With(new AnchorToObject { gameObjectToAnchor = dummy, offerSet = Vector3.UnitY * (DummyHeight + 1) })
            .With(Widget("HealthLostRoot").Sized(0).Pinned(Anchor.Top, y: 14).As(out target.healthLostRoot))
            .Hidden()
            .As(out target.display));

        return dummy;
    }
}
