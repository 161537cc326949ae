/*
 * Names the joints, fixes where they rest and builds their tree. Heroes.Figure puts the tree under
 * each hero, Costume hangs shapes on the joints by name, and PoseTracks moves them by the same
 * names. Positions are kept from the ground up, so Build subtracts the parent's position to place
 * each child.
 */
namespace Twinfire.Content.Cast;

/// <summary>The joints that every hero has. The fists move freely, and each arm stretches to reach its own.</summary>
internal static class Skeleton
{
    /// <summary>
    /// Joints, shapes and tracks are matched by these strings, so all three must use the same
    /// constant.
    /// </summary>
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string CrossedEyes = "CrossedEyes";
    public const string Plume = "Plume";
    public const string Tail = "Tail";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    /// <summary>
    /// The reach at which an arm is drawn unstretched; PoseTracks divides by it to get the scale.
    /// </summary>
    public const float ArmLength = 0.4f;

    // Measured from the ground between the feet.
    public static readonly Vector3 Waist = new(0, 0.44f, 0);
    /// <summary>
    /// Not a joint: Costume centres the body and whatever is on the back here.
    /// </summary>
    public static readonly Vector3 Belly = new(0, 0.7f, 0);
    public static readonly Vector3 RightShoulder = new(0.29f, 0.87f, 0);
    public static readonly Vector3 Nape = new(0, 0.9f, -0.22f);
    public static readonly Vector3 Neck = new(0, 1.02f, 0);
    public static readonly Vector3 HeadCentre = new(0, 1.45f, 0.02f);

    private const float HalfStance = 0.16f;

    /// <summary>
    /// The hands hang from the hips, so a twist of the chest does not carry them along, and they
    /// rest at the waist until a clip places them. Offsets add up down the tree: waist 0.44, neck
    /// 0.58 above it and eyes 0.43 above that make 1.45, the height of HeadCentre. Weapons hang
    /// from the right hand and so follow its Grip.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Model").With(
        Joint(Hips, Waist).With(
            Joint(LeftLeg, -Vector3.UnitX * HalfStance),
            Joint(RightLeg, Vector3.UnitX * HalfStance),
            Joint(Chest).With(
                Joint(LeftArm, Mirror(RightShoulder) - Waist),
                Joint(RightArm, RightShoulder - Waist),
                Joint(Tail, Nape - Waist),
                Joint(Head, Neck - Waist).With(
                    Joint(Eyes, HeadCentre - Neck),
                    Joint(CrossedEyes, HeadCentre - Neck).Hidden(),
                    Joint(Plume, HeadCentre - Neck))),
            Joint(LeftHand),
            Joint(RightHand).With(
                Joint("WeaponRoot").With(Joint("GunRoot"), Joint("SwordRoot"), Joint("AxeRoot")),
                Joint("ItemRoot", Vector3.UnitY * 0.26f))));

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    private static SceneObject Joint(string name, Vector3 offset = default) => new SceneObject(name).At(offset);
}
