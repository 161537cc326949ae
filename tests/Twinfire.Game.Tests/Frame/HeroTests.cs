/*
 * Checks hero figures without a running world: their meshes, and the poses that their clips
 * produce. The pose tests play a clip on the figure's animator, advance it by hand, and read the
 * positions of named children.
 */
using Twinfire.Content.Cast;
using Twinfire.Engine.Animation;

namespace Twinfire.Game.Tests.Frame;

public sealed class HeroTests
{
    private const int MostTrianglesInAMatch = 1900;

    /// <summary>
    /// xUnit makes a new instance for each test, so no pose carries over from one to another.
    /// </summary>
    private readonly SceneObject figure = Heroes.Figure(Heroes.SkinIds[0]);

    private Animator Animator => figure.Require<Animator>();

    [Fact]
    public void Every_hero_stands_on_the_ground_with_a_sound_mesh_of_modest_size() =>
        Assert.All(Heroes.SkinIds, skinId =>
        {
            var model = Heroes.Figure(skinId).GetInChildren<Model>()!;
            var finest = Heroes.MeshOf(skinId, Detail.High).Chunks.SelectMany(chunk => chunk.Vertices);

            Assert.InRange(model.Mesh.TriangleCount, 1, MostTrianglesInAMatch);
            Assert.InRange(model.Bounds.Min.Y, -0.05f, 0.05f);
            // One NaN or infinity in either vector makes the length of the sum not finite, so a
            // single test covers both.
            Assert.DoesNotContain(finest, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        });

    [Fact]
    public void Every_swing_carries_the_blade_in_front_of_the_hero_while_it_can_hit()
    {
        var swings = Animator.Clips.Where(clip => clip.Name.Contains("-Attack-")).ToList();

        Assert.Equal(10, swings.Count);
        // Range(15, 20) yields 15 to 34, so moments from 0.15 to 0.34 seconds are tried, and one
        // with the blade in reach is enough.
        Assert.All(swings, swing => Assert.Contains(Enumerable.Range(15, 20), hundredths =>
        {
            // Playing the swing anew for each sample is meant to count the time from its start,
            // not from the last sample.
            Animator.Play(swing.Name);
            Animator.Advance(hundredths / 100f);

            return figure.Child("SwordRoot").ToWorld(Vector3.UnitY) is { Z: > 1.4f, Y: > 0.2f and < 2 };
        }));
    }

    [Fact]
    public void The_fallen_stop_aiming_and_rise_again_with_open_eyes()
    {
        Animator.Play("Upper-Gun-Idle");
        Animator.Play("Base-Gun-Dead");
        Animator.Advance(World.StepLength);
        Animator.Advance(2);
        Assert.InRange(figure.Child("GunRoot").Position.Y, 0, 0.35f);
        Assert.False(figure.Child("Eyes").IsActive);

        // There is no Advance after this, so the eyes and the gun must be right as soon as the
        // clip is played.
        Animator.Play("Base-Gun-Run");
        Assert.True(figure.Child("Eyes").IsActive);
        Assert.InRange(figure.Child("GunRoot").Forward.Z, 0.999f, 1.001f);
    }
}
