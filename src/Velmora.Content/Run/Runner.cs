/*
 * Builds the runner as one tree of objects and wires it to the controller that plays it. The
 * figures hang, switched off, under a Feet object, and one list of them serves both the home
 * screen's handler and the PlayerController. What the runner carries is built apart and paired
 * with a joint in the controller's attachments. CharecterSelectionHandler.instance must be set
 * before Build runs, since the figures' skins are read from it.
 */
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Content;

/// <summary>The player's character: all seven figures, of which one is shown, and what they carry.</summary>
internal static class Runner
{
    /// <summary>
    /// Build gives this to the controller as positionoffset, so a change here reaches the
    /// controller too.
    /// </summary>
    public const float WalkInEndsAt = 1.5f;

    // Narrower than the figure, so that a near miss is a miss. It reaches just below the soles,
    // to touch what it stands on.
    private static readonly Color GhostTint = Color.Hex(0xD6F1FF, 0.8f);

    /// <summary>
    /// Measured from the runner's origin: 0.3 wide and deep, and 1.25 tall, from 0.3 below to 0.95
    /// above.
    /// </summary>
    private static readonly Bounds Box = new(new Vector3(-0.15f, -0.3f, -0.15f), new Vector3(0.15f, 0.95f, 0.15f));

    public static SceneObject Build()
    {
        var runner = new SceneObject("Runner").At(-4.35f, 1.82f, -5.45f).Turned(0f, 110f, 0f);
        var feet = runner.AddChild(new SceneObject("Feet").At(0f, -PlayerController.FeetDepth));
        // GetValues sorts by number, so the figures, idle clips and animations made from this
        // array share one order. A position in them equals (int)type only while the numbers run
        // from 0 without a gap.
        var types = Enum.GetValues<CharacterType>();
        var skins = instance.characterMaterialForHomeScreen;
        // ToList makes each figure once. Left lazy, the query would build new figures each time it
        // is read below.
        var figures = types.Select(type => feet.AddChild(Candidates.Figure(type, skins[(int)type]).Off())).ToList();
        var box = runner.Add(new Collider { Box = Box });
        SceneObject magnet = Props.HeldMagnet(), kurta = Accessories.Kurta(), casual = Accessories.Casual();
        var honours = kurta.AddChild(Accessories.Honours().Off());

        // Hangs an effect under the feet, so that it moves with them, and returns its
        // ParticleEffect. Where the controller wants the object instead, the caller takes Owner
        // from the result.
        ParticleEffect Effect(SceneObject effect, float height = 0f) =>
            feet.AddChild(effect.At(0f, height)).Get<ParticleEffect>()!;

        feet.Add(new Handle3DCharacterInHomeScreen
        {
            differentCharacter = figures,
            idleClips = [.. types.Select(type => Candidates.Clips(type).idle)],
        });
        // Each ghost material is made here from a figure's part, so carried things have none, and
        // a material swapped in later is not copied to its ghost. The ground mask includes the
        // ramp layer, so a ramp counts as ground as well.
        return runner.With(new PlayerController
        {
            rootTransform = runner.AddChild(new SceneObject("Root").At(0f, -0.2f)),
            playerRigidBody = runner.Add(new Body { Collider = box }),
            positionoffset = WalkInEndsAt,
            ground = LayerMask.Of(Layers.Ground, Layers.Ramp),
            ramp = LayerMask.Of(Layers.Ramp),
            extraGround = LayerMask.Of(),

            characters = figures,
            charectersAnimation = [.. types.Select(Candidates.Clips)],
            clipsStumble = Candidates.Stumbles,
            dynamicMats =
            [
                .. figures.SelectMany(figure => figure.FindAll<Renderer>())
                    .Select(part => new DynamicMat(part, part.Material, Ghost(part.Material))),
            ],
            attachments =
                [(magnet, Candidates.HandJoint), (kurta, Candidates.ChestJoint), (casual, Candidates.ChestJoint)],
            magnet = magnet.Off(),
            kurta = kurta,
            kurtaClothes = honours,
            casualClothes = casual.Off(),
            shadowObj = feet.AddChild(Props.BlobShadow(0.42f).At(0f, 0.03f)),
            flyingSandal = feet.AddChild(Candidates.Rocket().Off()),
            beshtShield = feet.AddChild(Props.ShieldBubble().Off()),

            particle_smoke = Effect(Effects.JumpDust()),
            slideEffect = Effect(Effects.SlideDust().Off()).Owner,
            stumbledStars = Effect(Effects.StumbleStars().Off()).Owner,
            headJoint = Candidates.HeadJoint,
            pickUpsActive = Effect(Effects.PowerupAura()),
            pickupPowerup = Effect(Effects.PowerupBurst(), 0.7f),
            coinCollectWithoutMagnet = Effect(Effects.VoteSparkle(), 0.7f),
            coinCollectWithMagnet = Effect(Effects.MagnetSparkle(), 0.7f),
            currencyCollectEffect = Effect(Effects.CoinBurst(), 0.7f),
            rewardCollectEffect = Effect(Effects.RewardBurst(), 0.7f),
            effect_boost = Trail,

            audioSource = runner.Add(SoundStudio.EffectSource()),
            audioStumble = SoundStudio.Stumble,
            audioSlide = SoundStudio.Slide,
            audioPickPowerup = SoundStudio.PowerUpPickup,
            GameoverAudio = SoundStudio.GameOver,
        });
    }

    /// <summary>
    /// The shield's look of a part: its own colours, a little cooler, mostly solid and glowing at the edges, so that
    /// the candidate is still known inside the bubble.
    /// </summary>
    private static Material Ghost(Material normal) => new()
    {
        MainTexture = normal.MainTexture,
        TextureOffset = normal.TextureOffset,
        Tint = normal.Tint * GhostTint,
        Blending = Blending.Transparent,
        ShowsOnlyFront = true,
        IsLit = normal.IsLit,
        Rim = 1f,
        IsTwoSided = normal.IsTwoSided,
    };

    /// <summary>
    /// Handed to the controller as a method, not as an object, so each call builds a new trail.
    /// </summary>
    private static SceneObject Trail()
    {
        var trail = Effects.RocketTrail();
        return new SceneObject("Trail").At(0f, -PlayerController.FeetDepth).With(trail)
            .With(new EffectParticle { particleSystems = [.. trail.FindAll<ParticleEffect>()] });
    }
}
