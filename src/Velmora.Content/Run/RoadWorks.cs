/*
 * Assembles the "Road" object that carries the generator and the controllers for votes, powerups,
 * moving obstacles and bends. Build makes the bare road first, because the theme, the coin, the
 * items of the day, the sound source and the bend controller are all added to it while the
 * controllers' initialisers run. The main controllers are attached at the end, when their fields
 * are filled. Theme supplies the tiles and obstacles, and Bends the table of which bend may follow
 * which.
 */
using static Velmora.PowerupsController;
using static Velmora.RandomCurveSelection;
using static Velmora.RandomCurveSelection.CurveType;

namespace Velmora.Content;

/// <summary>The road's generator, with its theme, its bends and its pickups.</summary>
internal static class RoadWorks
{
    /// <summary>Degrees per second: quick enough that a flat pickup is never edge on for long.</summary>
    public const float Spin = 170f;

    /// <summary>The skyline knows these exact values of the vertical bend.</summary>
    private const float Slope = 0.9f;

    /// <summary>
    /// The sideways part of a bend, which Bends puts in x: negative for left and positive for
    /// right. Slope goes in y in the same way.
    /// </summary>
    private const float Turn = 0.9f;

    public static SceneObject Build()
    {
        var road = new SceneObject("Road").With(new TunnelState());
        // Rotate sits on the coin itself, while Currency goes on the "GoldCoin" object around it,
        // so the spin doesn't turn the object that does the collecting.
        var coin = Pickups.Coin().With(new Rotate());
        // The initialiser does more than set fields: in the order written, it adds the theme, the
        // "GoldCoin" child and the items' manager to the road, before the generator itself is
        // attached.
        var generator = new RoadController
        {
            roadThemes = [road.Add(Theme())],
            _dayNightMaterialSwitchers = Streets.DayAndNight(),
            spawnNewThemeAfter = 5,
            currency = road.AddChild(new SceneObject("GoldCoin").With(coin.At(0f, 0.1f)))
                .Add(new Currency { collectDistance = 0.55f }),
            itemOfTheDayManager = ItemsOfTheDay(road),
        };
        var votes = new CoinsController
        {
            coinTile_I = VoteRows.Straight,
            coinTile_I_Curve = VoteRows.Arc,
            audioSource = road.Add(SoundStudio.EffectSource()),
            audioCoin = SoundStudio.VoteChime,
            poolInstanceCount = 24,
            poolInstanceCoutForCurvedCoin = 16,
        };
        // These are functions rather than objects, so nothing is built here, and each call yields
        // a new pickup with its own model and controller.
        var powerups = new PowerupsController
        {
            templateBoost = () => Powerup(PowerupType.FlyingSandal),
            templateInvisibilty = () => Powerup(PowerupType.Shield),
            templateMagnet = () => Powerup(PowerupType.CoinMagnet),
            templateMegaCoin = () => Powerup(PowerupType.DoubleCoins),
            templatePowerupParticle = () => new SceneObject("Glow").With(Effects.PickupGlow().At(0f, 0.15f)),
        };
        // The BendController joins the road here because the selection below needs a reference to
        // it.
        var bends = Bends(road.Add(new BendController()));
        return road.With(generator, votes, powerups, new MovingObstacleController(), bends);
    }

    /// <summary>
    /// Makes one controller for each daily model, in the order of DailyItemModels.All, so the index
    /// in this list is the day of the reward cycle.
    /// </summary>
    private static ItemOfTheDayManager ItemsOfTheDay(SceneObject road) => road.Add(new ItemOfTheDayManager
    {
        itemOfTheDay = [.. DailyItemModels.All.Select((_, day) => ItemOfTheDay(road, day))],
        minNumCellsPassedToSpawn = 9,
        maxNumCellsPassedToSpawn = 11,
    });

    /// <summary>
    /// Each day's item is a child of the road that starts switched off. The controller is added to
    /// the outer object, which holds both the model and its glow.
    /// </summary>
    private static ItemOfTheDayController ItemOfTheDay(SceneObject road, int day)
    {
        var model = Pickups.ItemOfDay(day).At(0f, 0.3f);
        // Scales the model alone. The glow is its sibling, so it keeps its size.
        model.LocalScale = new Vector3(1.3f);
        return road.AddChild(new SceneObject("ItemOfTheDay").With(model, Effects.PickupGlow().At(0f, 0.3f)).Off())
            .Add(new ItemOfTheDayController { rotationSpeed = Spin, itemOfDayCollectDistance = 0.85f });
    }

    /// <summary>
    /// obstacleObject and obstacleObjectType are parallel lists: entry 0 of both is ParkedCars,
    /// entry 1 BorderStyle, and so on. Hazards.Spawned builds a new list on each read, but in a
    /// fixed order, so the two stay in step. Filter or sort one and the other must follow, or
    /// templates would be paired with the wrong kinds.
    /// </summary>
    private static RoadTheme Theme() => new()
    {
        tile_opening = Tiles.Opening,
        tile_Straight_Road = Tiles.Plain,
        tile_ChunkType1_Variation1 = Tiles.BusStop,
        tile_ChunkType1_Variation2 = Tiles.Hurdles,
        tile_ChunkType1_Variation3 = Tiles.BannerDay,
        tile_ChunkType2_Variation1 = Tiles.TaxiRank,
        tile_ChunkType2_Variation2 = Tiles.Depot,
        tile_ChunkType2_Variation3 = Tiles.SchoolRun,
        tile_ChunkType3_Variation1 = Tiles.Diversion,
        tile_ChunkType3_Variation2 = Tiles.Checkpoint,
        tile_ChunkType3_Variation3 = Tiles.Motorcade,
        tile_ChunkType4_Variation1 = Tiles.Slalom,
        tile_ChunkType4_Variation2 = Tiles.Parade,
        tile_ChunkType4_Variation3 = Tiles.Rally,
        tile_ChunkType5_Variation1 = Tiles.Gridlock,
        tile_ChunkType5_Variation2 = Tiles.Picket,
        tile_ChunkType5_Variation3 = Tiles.Terminus,
        tile_Bridge_Start = Tiles.Bridge,
        tile_Bridge = Tiles.Bridge,
        tile_Bridge_End = Tiles.TollBridge,
        tile_Tunnel = Tiles.Tunnel,
        tile_TunnelStartEnd = Tiles.TunnelMouth,

        // The road lays these in the order of their names, while the lessons go down, up, left, right.
        tile_Tutorilas_SwipeUp = Tiles.SlideLesson,
        tile_Tutorilas_SwipeDown = Tiles.JumpLesson,
        tile_Tutorilas_SwipeLeft = Tiles.LeftLesson,
        tile_Tutorilas_SwipeRight = Tiles.RightLesson,

        decoObject = Streets.Buildings,
        obstacleObject = [.. Hazards.Spawned.Select(kind => kind.Template)],
        obstacleObjectType = [.. Hazards.Spawned.Select(kind => kind.Kind)],
        _obstaclePoolInstanceCount = 18,
        _buildingsPoolInstanceCount = 1,
    };

    // A slope always levels out before it turns the other way.
    private static RandomCurveSelection Bends(BendController controller) => new()
    {
        bendController = controller,
        timeItvalBtnDctnChange = 4f,
        directions = new Dictionary<CurveType, (Vector2, CurveType[])>
        {
            // Each entry gives a bend's vector and the bends that may come next, and each bend
            // named as a successor needs an entry of its own. From down (0, -0.9) the road can go
            // to leftDown or rightDown, or level out through left or right, but not straight to
            // up. Turns have no such rule: left may be followed by right, from -0.9 to 0.9. Once
            // left, straight comes back only after up.
            [straight] = (Vector2.Zero, [left, right, leftDown, rightDown]),
            [left] = (new(-Turn, 0f), [leftDown, leftUp, right, down]),
            [right] = (new(Turn, 0f), [rightDown, rightUp, left, down]),
            [down] = (new(0f, -Slope), [leftDown, rightDown, left, right]),
            [leftDown] = (new(-Turn, -Slope), [down, rightDown, left]),
            [rightDown] = (new(Turn, -Slope), [down, leftDown, right]),
            [up] = (new(0f, Slope), [straight, left, right]),
            [leftUp] = (new(-Turn, Slope), [up, right]),
            [rightUp] = (new(Turn, Slope), [up, left]),
        },
    };

    /// <summary>
    /// The controller sits on an outer object and the model hangs 0.15 above that object's origin.
    /// </summary>
    private static SceneObject Powerup(PowerupType type)
    {
        // PropModel.Create puts the renderer on the model's own object, which is why it can be
        // fetched from the model directly below.
        var model = Pickups.Powerup(type).At(0f, 0.15f);
        return new SceneObject($"{type}").With(model).With(new PowerupController
        {
            powerupType = type,
            _renderer = model.Get<Renderer>()!,
            _rotationSpeed = Spin,
            _collectDistance = 0.85f,
        });
    }
}
