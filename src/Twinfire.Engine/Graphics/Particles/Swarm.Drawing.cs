/*
 * Turns each living particle into a posed mesh or a flat quad in the draw list, without changing
 * the particle. Size, colour and position are derived from its age and motion at each draw, so
 * Emit and Move store nothing about looks at the present moment. The emitter's facing decides
 * whether a quad joins GroundQuads or AirQuads.
 */
namespace Twinfire.Engine.Graphics;

internal sealed partial class Swarm
{
    /// <summary>
    /// With 0.5, left in Draw holds at 1 for the first half of life, then falls evenly to 0: at 75%
    /// it is 0.5.
    /// </summary>
    private const float ShareOfLifeSpentEnding = 0.5f;

    public void Draw(SceneDrawList list, SceneObject source)
    {
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var lived = particle.Age / particle.Life;
            var left = MathF.Min(1, (1 - lived) / ShareOfLifeSpentEnding);
            // The cube makes growth ease out: halfway through life it is already 1 - 0.125 = 87.5%
            // of the way.
            var growth = float.Lerp(emitter.Growth.From, emitter.Growth.To, 1 - MathF.Pow(1 - lived, 3));
            var color = Color.Lerp(particle.Color, emitter.EndColor ?? particle.Color, lived);
            var size = particle.Size * growth * (emitter.Follows ? source.Scale.X : particle.Scale);
            var position = emitter.Follows
                ? source.ToWorld(particle.Offset)
                : particle.Origin + particle.Offset * particle.Scale;

            if (emitter.Ending == Ending.Shrink)
            {
                size *= left * (2 - left);
            }
            else
            {
                color = color.WithAlpha(color.A * left);
            }

            if (emitter.Mesh is { } mesh)
            {
                DrawMesh(list, mesh, position, size, particle.Angle, color);
            }
            else if (list.Sees(position, size * MathF.Max(1, emitter.Stretch)))
            {
                var motion = emitter.Follows
                    ? Vector3.Transform(particle.Velocity, source.Rotation)
                    : particle.Velocity;
                DrawFlat(list, position, size, AngleOf(list, motion) ?? particle.Angle, color);
            }
        }
    }

    private static void DrawMesh(SceneDrawList list, Mesh mesh, Vector3 position, float size, float angle, Color color)
    {
        var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(angle, angle / 2, 0);
        pose.Translation = position;

        list.Add(mesh, [pose], mesh.JointBounds[0].Transformed(pose), color);
    }

    /// <summary>
    /// Gives the angle that turns the quad's top along the motion as seen on screen, or null for
    /// other facings, so that the particle's own angle holds. Motion straight to the right gives
    /// -90 degrees.
    /// </summary>
    private float? AngleOf(SceneDrawList list, Vector3 motion) => emitter.Facing == Facing.Motion
        ? MathF.Atan2(-Vector3.Dot(motion, list.Right), Vector3.Dot(motion, list.Up))
        : null;

    private void DrawFlat(SceneDrawList list, Vector3 position, float size, float angle, Color color)
    {
        var liesFlat = emitter.Facing == Facing.Ground;
        var (right, up) = liesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (list.Right, list.Up);
        var (sine, cosine) = MathF.SinCos(angle);

        // Used only for quads in the air; flat ones are kept from sinking below the ground's top
        // instead.
        var nearer = position.MoveTowards(list.Camera.Object.Position, size * emitter.Nearness);

        (liesFlat ? list.GroundQuads : list.AirQuads).Add(FlatQuad.Around(
            liesFlat ? position.WithY(MathF.Max(position.Y, Scenery.GroundTop)) : nearer,
            (right * cosine + up * sine) * size / 2,
            (up * cosine - right * sine) * size * emitter.Stretch / 2,
            emitter.Picture is null ? emitter.Stamp.Cut() : Cutout.Whole(emitter.Picture),
            FlatQuad.Ink(color, emitter.Glow)));
    }
}
