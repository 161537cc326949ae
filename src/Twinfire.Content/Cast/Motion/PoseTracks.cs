/*
 * Samples a Motion into the curves that move the skeleton's joints. HeroClips chains these methods
 * onto a new Clip; WholeBody includes UpperBody and Blinking and adds the hips, legs and whatever
 * sways. Each track reads one part of the pose through Read.
 */
using static Twinfire.Content.Cast.Skeleton;

namespace Twinfire.Content.Cast;

/// <summary>A hero's pose at each second of a clip.</summary>
internal delegate Pose Motion(float time);

/// <summary>Turns a motion into tracks for the skeleton's joints.</summary>
internal static class PoseTracks
{
    private const float PlumeSway = 0.3f;
    private const float ShutEyeHeight = 0.12f;

    extension(Clip clip)
    {
        // Sets both pairs of eyes in each clip, so that a hero who leaves the death clip gets the
        // plain ones back.
        public Clip WholeBody(Motion motion) => clip
            .UpperBody(motion)
            .Blinking(motion)
            .Move(Hips, clip.Read(motion, pose => pose.Shift))
            .Turn(Hips, clip.Read(motion, pose => pose.Hips))
            .Turn(LeftLeg, clip.Read(motion, pose => new(-pose.Stride, 0, -pose.Straddle)))
            .Turn(RightLeg, clip.Read(motion, pose => new(pose.Stride, 0, pose.Straddle)))
            .Turn(Tail, clip.Read(motion, pose => new(pose.Wind, 0, 0)))
            .Turn(Plume, clip.Read(motion, pose => new(-pose.Wind * PlumeSway, 0, 0)))
            .Active(Eyes, (0, true))
            .Active(CrossedEyes, (0, false));

        // The head hangs from the chest, so the chest's yaw is taken off: with a chest at 20
        // degrees and a face at 0, the joint turns -20.
        public Clip UpperBody(Motion motion) => clip
            .Turn(Chest, clip.Read(motion, pose => pose.Chest))
            .Turn(Head, clip.Read(motion, pose => pose.Head - Vector3.UnitY * pose.Chest.Y))
            .Turn(RightHand, clip.Read(motion, pose => pose.Grip.ToEuler()))
            .Reaching(motion, LeftArm, LeftHand, Mirror(RightShoulder), pose => pose.LeftHand)
            .Reaching(motion, RightArm, RightHand, RightShoulder, pose => pose.RightHand);

        public Clip Blinking(Motion motion) =>
            clip.Scale(Eyes, clip.Read(motion, pose => new(1, float.Lerp(1, ShutEyeHeight, pose.Squint), 1)));

        private Clip Reaching(Motion motion, string arm, string hand, Vector3 shoulder, Func<Pose, Vector3> place)
        {
            // Hands hang from the hips, which rest at the waist, while poses measure from the
            // ground; hence the subtraction. The arm is stretched along z only: a reach of 0.5
            // over a length of 0.4 gives 1.25.
            return clip
                .Move(hand, clip.Read(motion, pose => place(pose) - Waist))
                .Turn(arm, clip.Read(motion, pose => Rotations.LookAlong(Reach(pose)).ToEuler()))
                .Scale(arm, clip.Read(motion, pose => new(1, 1, Reach(pose).Length() / ArmLength)));

            // Arms turn with the chest but hands do not, so the fist's place is first brought into
            // the chest's frame, then measured from the shoulder.
            Vector3 Reach(Pose pose) =>
                Vector3.Transform(place(pose) - Waist, Quaternion.Inverse(Rotations.Euler(pose.Chest)))
                - (shoulder - Waist);
        }

        // Curves run on phase and motions on seconds: 0.5 in a four-second clip asks for second 2.
        private Curve Read(Motion motion, Func<Pose, Vector3> part) => phase => part(motion(phase * clip.Length));
    }
}
