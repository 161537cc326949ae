/*
 * Keeps one emitter's particles in a fixed array and handles their birth, ageing, motion and
 * bounces. Particles.Advance calls Move and then Emit in each step, so newborns first move in the
 * step after their birth. Slots below Count are alive: Emit appends to them, and Move slides
 * survivors down, in order, over the gaps that the dead leave.
 */
namespace Twinfire.Engine.Graphics;

/// <summary>The living particles of one emitter, the oldest first.</summary>
internal sealed partial class Swarm(Emitter emitter)
{
    private readonly Particle[] particles = new Particle[emitter.Capacity];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Adds those that are due between two ages of the effect, and tells whether more will be.</summary>
    public bool Emit(SceneObject source, float from, float to, Random random)
    {
        // A difference of running totals, so rounding does not add up over steps: at rate 10
        // without delay or burst, 0 to 0.25 gives 3, and 0.25 to 0.5 gives 5 - 3 = 2.
        var due = EmittedBy(to) - EmittedBy(from);

        for (var i = 0; i < due && Count < particles.Length; i++)
        {
            particles[Count++] = Create(source, random);
        }

        // Without a rate only the burst is left to come, and at exactly the delay it has yet to
        // appear, hence the <=.
        return to <= emitter.Delay + (emitter.Rate > 0 ? emitter.Duration : 0);
    }

    public void Move(float seconds)
    {
        var kept = 0;
        var slowing = MathF.Exp(-emitter.Drag * seconds);
        var swirl = Rotations.Euler(0, emitter.Swirl * seconds, 0);

        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;

            if (particle.Age < particle.Life)
            {
                particle.Velocity = particle.Velocity * slowing - Vector3.UnitY * emitter.Gravity * seconds;
                particle.Offset = Vector3.Transform(particle.Offset + particle.Velocity * seconds, swirl);
                particle.Angle += particle.Spin * seconds;
                BounceOffGround(ref particle);

                particles[kept++] = particle;
            }
        }

        Count = kept;
    }

    /// <summary>
    /// The strict comparison holds the burst back until the age passes the delay, so it falls due
    /// in a single step.
    /// </summary>
    private int EmittedBy(float age) => age > emitter.Delay
        ? emitter.Burst + (int)MathF.Ceiling(emitter.Rate * MathF.Min(age - emitter.Delay, emitter.Duration))
        : 0;

    private void BounceOffGround(ref Particle particle)
    {
        // The ground's height in the offset's own units, plus a third of the size: an origin 1
        // above the ground, scale 2 and size 0.3 give -0.5 + 0.1 = -0.4.
        var ground = (Scenery.GroundTop - particle.Origin.Y) / particle.Scale + particle.Size / 3;

        if (emitter.Bounce is { } kept && particle.Offset.Y < ground)
        {
            particle.Offset.Y = ground;
            particle.Velocity = particle.Velocity.WithY(MathF.Abs(particle.Velocity.Y)) * kept;
            particle.Spin *= kept;
        }
    }

    private Particle Create(SceneObject source, Random random)
    {
        var bearing = random.NextSingle() * 360;
        var aside = Vector3.Transform(Vector3.UnitY, Rotations.Euler(emitter.Spread.Draw(random), bearing, 0));
        // The 90 degree turn applies first and brings up to forward, which LookAlong then aims, so
        // a spread of 0 leaves along Direction.
        var heading = Vector3.Transform(aside, Rotations.LookAlong(emitter.Direction) * Rotations.Euler(90, 0, 0));
        var outwards = emitter.FromCircle ? Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, bearing, 0)) : heading;
        // Followers stay in the object's space because Draw applies its rotation each time; the
        // others are turned once, here.
        var turn = emitter.Follows ? Quaternion.Identity : source.Rotation;
        var spin = float.DegreesToRadians(emitter.Spin.Draw(random)) * (random.Next(2) * 2 - 1);

        return new Particle
        {
            Origin = source.Position,
            Scale = source.Scale.X,
            Offset = Vector3.Transform(emitter.Offset + outwards * emitter.Radius.Draw(random), turn),
            Velocity = Vector3.Transform(heading * emitter.Speed.Draw(random), turn),
            Life = emitter.Life.Draw(random),
            Size = emitter.Size.Draw(random),
            Angle = spin == 0 ? 0 : random.NextSingle() * MathF.Tau,
            Spin = spin,
            Color = emitter.Colors[random.Next(emitter.Colors.Count)],
        };
    }

    /// <summary>
    /// Its offset and velocity are measured from where its object was at its birth, in that object's scale.
    /// </summary>
    private struct Particle
    {
        public Vector3 Origin;
        public float Scale;
        public Vector3 Offset;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;
    }
}
