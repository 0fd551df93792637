/*
 * Turns a physique into the list of bones from which FigureModel builds its meshes and joints.
 * Bones lays out the skeleton from the body's measures and hands each visible bone a drawing
 * method, which derived designs can replace. Limbs makes one side's arm and leg and is called once
 * per side. The drawing methods run only later, twice per bone for two levels of detail, so they
 * must give the same shapes on every call.
 */
namespace Velmora.Content;

/// <summary>
/// How one person is made: a skeleton from a physique, with plain limbs. Each character overrides the parts that make
/// it who it is. Limbs are drawn for the right side and hang along -y; the left ones are their mirror images.
/// </summary>
internal abstract partial class FigureDesign(Physique physique)
{
    public Physique Physique => physique;

    protected Hull Head => physique.Head;

    protected Hull Torso => physique.Torso;

    protected virtual Coat Sleeve => Dye.Top;

    protected virtual Coat Cuff => Dye.Trim;

    protected virtual Coat Glove => Dye.Skin;

    /// <summary>Where a badge can be pinned, as (yaw, pitch) on the torso.</summary>
    protected virtual Vector2 BadgePlace => new(-42f, 24f);

    /// <summary>
    /// By default the hat and the tail are bare joints without a mesh, so clips can turn them on
    /// any figure. An override has to keep the joint's name, because clips and child bones find it
    /// by that.
    /// </summary>
    protected virtual Bone Hat => new(Joints.Hat, Joints.Head, default);

    protected virtual Bone Tail => new(Joints.Tail, Joints.Chest, default);

    protected virtual Bone TailTip => new(Joints.TailTip, Joints.Tail, default);

    /// <summary>
    /// Parents must come before their children, since FigureModel looks each parent up among the
    /// bones it has already placed; Tail therefore precedes TailTip, and an arm its forearm.
    /// </summary>
    public IEnumerable<Bone> Bones()
    {
        // Multiplying by UnitY keeps just the height, so the joint sits on the head's midline,
        // level with the eyes. A blink that scales it then closes the eyes in place instead of
        // dragging them towards the head's origin.
        var eyeLevel = Head.At(EyeYaw, EyePitch) * Vector3.UnitY;
        return
        [
            new(Joints.Whole, null, default),
            new(Joints.Spin, Joints.Whole, default),
            new(Joints.Hips, Joints.Spin, new(0f, physique.Leg, 0f)),
            new(Joints.Chest, Joints.Hips, default, DrawTorso),
            new(Joints.Head, Joints.Chest, physique.Neck, DrawHead),
            new(Joints.Eyes, Joints.Head, eyeLevel, b =>
            {
                // DrawEye works in the head's space, so the joint's own offset is taken off again.
                using (b.At(-eyeLevel))
                    b.BothSides(() => DrawEye(b));
            }),
            Hat, Tail, TailTip,
            new(Joints.Back, Joints.Chest, Torso.At(180f, 15f)),
            new(Joints.Lapel, Joints.Chest, Torso.At(BadgePlace.X, BadgePlace.Y, 0.02f))
            {
                Rotation = Torso.Facing(BadgePlace.X, BadgePlace.Y),
            },
            .. Limbs(-1), .. Limbs(1),
        ];
    }

    protected abstract void DrawHead(MeshBuilder b);

    protected abstract void DrawTorso(MeshBuilder b);

    protected virtual void DrawArm(MeshBuilder b, int side) =>
        b.Capsule(default, Down(physique.HalfArm), physique.Limb * 1.12f, Sleeve, physique.Limb);

    protected virtual void DrawForearm(MeshBuilder b)
    {
        var (length, radius) = (physique.HalfArm, physique.Limb);
        b.Capsule(default, Down(length - radius), radius * 0.95f, Sleeve, radius)
            .Cylinder(Down(length - 0.045f), Down(length), radius * 1.14f, Cuff, radius * 1.2f);
    }

    protected virtual void DrawHand(MeshBuilder b, int side) => b
        .Ellipsoid(Down(0.045f), new(0.105f, 0.125f, 0.12f), Glove)
        .Ellipsoid(new(-0.025f, -0.03f, 0.055f), new(0.05f, 0.055f, 0.07f), Glove, sides: 5);

    protected virtual void DrawThigh(MeshBuilder b) =>
        b.Capsule(default, Down(physique.HalfLeg), physique.LegRadius * 1.15f, Dye.Trousers, physique.LegRadius);

    protected virtual void DrawShin(MeshBuilder b) =>
        b.Capsule(default, Down(physique.HalfLeg - 0.02f), physique.LegRadius * 0.95f, Dye.Trousers);

    protected virtual void DrawShoe(MeshBuilder b)
    {
        // Stretching z by 1.55 makes the round sole an oval: 0.155 across becomes 0.24 along.
        using (b.At(0f, -Physique.Ankle, 0.04f).Turned(0f, 8f, 0f).Scaled(1f, 1f, 1.55f))
        {
            b.Dome(new(0f, 0.024f, 0f), new(0.155f, 0.1f, 0.155f), Dye.Shoes, sides: 10)
                .Cylinder(new(0f, 0.004f, 0f), new(0f, 0.026f, 0f), 0.081f, Dye.Cream, sides: 10);

            // The tread is what the player sees of a running foot.
            using (b.Turned(-90f, 0f, 0f))
                b.Cutout(default, Contours.Circle(0.062f, b.Steps(8)), Dye.Shoes);
        }
    }

    protected static Vector3 Down(float length) => new(0f, -length, 0f);

    private Bone[] Limbs(int side)
    {
        // Flips x for the left side. The drawing below is mirrored as well, so DrawArm and
        // DrawHand should use side only for real differences between left and right, not to flip
        // their shapes again.
        var mirror = new Vector3(side, 1f, 1f);
        Bone Limb(JointPair joint, string parent, Vector3 position, Action<MeshBuilder> draw) =>
            new(joint.On(side), parent, position * mirror, b =>
            {
                using (b.Scaled(side, 1f, 1f))
                    draw(b);
            });

        // The mirrored drawing does not reach the joint's rotation, so the splay takes its sign
        // here: 10 degrees becomes -10 on the left. Clip turns come on top of it, which is why
        // Flying subtracts Splay.
        return
        [
            Limb(Joints.Arm, Joints.Chest, physique.Shoulder, b => DrawArm(b, side)) with
            {
                Rotation = Rotations.Euler(0f, 0f, physique.Splay * side),
            },
            Limb(Joints.Forearm, Joints.Arm.On(side), Down(physique.HalfArm), DrawForearm),
            Limb(Joints.Hand, Joints.Forearm.On(side), Down(physique.HalfArm), b => DrawHand(b, side)),
            Limb(Joints.Thigh, Joints.Hips, new(physique.HipWidth, 0f, 0f), DrawThigh),
            Limb(Joints.Shin, Joints.Thigh.On(side), Down(physique.HalfLeg), DrawShin),
            Limb(Joints.Foot, Joints.Shin.On(side), Down(physique.HalfLeg), DrawShoe),
        ];
    }
}
