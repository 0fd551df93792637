using static Velmora.PowerupsController;
using static Velmora.RandomCurveSelection;
using static Velmora.RandomCurveSelection.CurveType;

namespace Velmora.Content;

/// <summary>The road's generator, with its theme, its bends and its pickups.</summary>
internal static class RoadWorks
{
    /// <summary>Degrees per second: quick enough that a flat pickup is never edge on for long.</summary>
    private const float Spin = 170f;

    /// <summary>The skyline knows these exact values of the vertical bend.</summary>
    private const float Slope = 0.9f;

    private const float Turn = 0.9f;

    public static SceneObject Build()
    {
        var road = new SceneObject("Road").With(new TunnelState());
        var coin = Pickups.Coin().With(new Rotate());
        var generator = new RoadController
        {
            roadThemes = [road.Add(Theme())],
            _dayNightMaterialSwitchers = Streets.DayAndNight(),
            spawnNewThemeAfter = 5,
            currency = road.AddChild(new SceneObject("GoldCoin").With(coin.At(0f, 0.1f)))
                .Add(new Currency { collectDistance = 0.55f }),
            _numCellsPassedToAddItemOfDay = 9,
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
        var powerups = new PowerupsController
        {
            templateBoost = () => Powerup(PowerupType.FlyingSandal),
            templateInvisibilty = () => Powerup(PowerupType.Shield),
            templateMagnet = () => Powerup(PowerupType.CoinMagnet),
            templateMegaCoin = () => Powerup(PowerupType.DoubleCoins),
            templatePowerupParticle = () => new SceneObject("Glow").With(Effects.PickupGlow().At(0f, 0.15f)),
        };
        return road.With(generator, votes, powerups, new MovingObstacleController(), Bends(road.Add(new BendController())));
    }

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

    private static SceneObject Powerup(PowerupType type)
    {
        var model = Pickups.Powerup(type).At(0f, 0.15f);
        return new SceneObject($"{type}").With(model).With(new PowerupController
        {
            powerupType = type,
            _renderer = model.Get<Renderer>()!,
            _rotationSpeed = Spin,
            _collectDistance = 0.85f,
        });
    }

    /// <summary>The two shapes in which votes lie on the road.</summary>
    private static class VoteRows
    {
        private const int VotesInRow = 7;
        private const float Spacing = 1.3f;
        private const int VotesInSky = 9;

        /// <summary>A little above the runner's root, when the row is laid one unit above the tile.</summary>
        private const float Height = 0.85f;

        /// <summary>Centred on its anchor, with a longer line for a flight high above it.</summary>
        public static SceneObject Straight() =>
            Row(Line(VotesInRow, Spacing, _ => Height), Line(VotesInSky, 2f, _ => -0.05f));

        /// <summary>The path of a jump at middling speed. It is laid 0.3 higher than a straight row.</summary>
        public static SceneObject Arc() => Row(
            Line(5, 1.3f, along => Height - 0.3f + 1.2f * MathF.Cos(along / 2.6f * 1.15f)).Select(at => at + Vector3.UnitZ * 0.4f),
            []);

        private static IEnumerable<Vector3> Line(int count, float spacing, Func<float, float> height) =>
            Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * spacing).Select(z => new Vector3(0f, height(z), z));

        private static SceneObject Row(IEnumerable<Vector3> onRoad, IEnumerable<Vector3> inSky)
        {
            var row = new SceneObject("Votes");
            var flightLines = new List<SceneObject>();
            SceneObject Variant(bool isDouble)
            {
                var sky = new SceneObject("Sky").With([.. inSky.Select(at => Vote(at, isDouble, Layers.Invisible))]);
                flightLines.Add(sky);
                return row.AddChild(new SceneObject(isDouble ? "Double" : "Single").With(sky)
                    .With([.. onRoad.Select(at => Vote(at, isDouble, Layers.Votes))]));
            }

            SceneObject single = Variant(isDouble: false), doubled = Variant(isDouble: true);
            return row.With(new CoinSetController
            {
                oneValueCoin = single,
                twoValueCoin = doubled,
                flightLines = flightLines,
                coins = [.. row.FindAll<CoinController>()],
            });
        }

        // A vote is tested at the height of the runner's shins, and drawn where the runner would catch it.
        private static SceneObject Vote(Vector3 at, bool isDouble, int layer)
        {
            var model = Pickups.Vote(isDouble).At(0f, 0.3f);
            return new SceneObject("Vote") { LocalPosition = at }.With(model).OnLayer(layer)
                .With(new CoinController { _coinRenderer = model.Get<Renderer>()!, _coinRotationSpeed = Spin });
        }
    }
}
