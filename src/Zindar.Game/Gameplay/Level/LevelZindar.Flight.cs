namespace Zindar.Game.Gameplay;

// In-air bonus segments: a springboard, an arc over the road, and coins along it.
public sealed partial class LevelZindar
{
    const int PointsPerAirCoin = 10;
    const int CoinsExpectedInFlight = 10;

    /// <summary>What each further flight of a level adds to the speed multiplier.</summary>
    const float SpeedUpPerFlight = 0.2f;

    Tween? flight;

    /// <summary>The flight path of each segment, in the order of the data's ranges.</summary>
    public List<Vector3[]> InAirBonusSegments { get; } = [];

    /// <summary>From take-off to landing. <see cref="CurrentPosition"/> stays at the springboard meanwhile.</summary>
    public bool isInAirBonusSegment { get; private set; }

    /// <summary>A parabola over the straight line between two points. A single point is the start.</summary>
    public static Vector3[] GenerateInAirPoints(Vector3 startPos, Vector3 endPos, float heightStep, int nums)
    {
        var points = new Vector3[nums];
        for (int k = 0; k < nums; k++)
        {
            float lift = heightStep * k * (nums - 1 - k);
            points[k] = Vector3.Lerp(startPos, endPos, (float)k / Math.Max(1, nums - 1)) + Vector3.UnitY * lift;
        }

        return points;
    }

    /// <summary>The music theme has no flights: they would tear the road from its song.</summary>
    public void AddAirBonus(LevelZindarAirRoadRange airBonusData)
    {
        if (LevelZindarTheme.isMusicTheme)
            return;

        var (start, startRotation) = PoseAt(airBonusData.startPosition);
        var (end, _) = PoseAt(airBonusData.endPosition);
        var points = GenerateInAirPoints(start, end, airBonusData.heightStep, airBonusData.numOfStep);
        InAirBonusSegments.Add(points);
        AddJump(start, startRotation, DistanceOf(airBonusData.startPosition), InAirBonusSegments.Count - 1);

        var heading = Rotations.Look((end - start) with { Y = 0 });
        float landing = DistanceOf(airBonusData.endPosition);
        for (int k = PointsPerAirCoin; k < points.Length; k += PointsPerAirCoin)
            AddCoin(points[k], heading, playTween: false, landing, direction: Rng.Range(-1, 2), inAir: true);
    }

    public void AddJump(Vector3 pos, Quaternion rot, float positionDistance, int segmentIndex)
    {
        var springboard = RoadAssets.Make(RoadAssets.Springboard, objectsRoot!, pos).Get<LevelZindarAirBonusJump>()!;
        springboard.Transform.LocalRotation = rot;
        springboard.positionDistance = positionDistance;
        springboard.SegmentIndex = segmentIndex;
        springboard.Generate();
        roadOrder.Add(springboard);
    }

    /// <summary>
    /// Takes the follower off the road and flies it to the segment's end. The higher speed stays afterwards.
    /// </summary>
    public void JumpToAirBonus(int segmentIndex)
    {
        var range = data.airRoadRanges[segmentIndex];
        var path = InAirBonusSegments[segmentIndex];
        isInAirBonusSegment = true;
        TovelInAireBonusPlayData.DidStartBonusSegment(CoinsExpectedInFlight);
        TovelSoundPlayer.PlayOnStackJump();
        Follower.Enabled = false;

        if (LevelZindarTheme.isMusicTheme)
        {
            CurrentSpeedMultiplier = 1;
        }
        else
        {
            CurrentSpeedMultiplier = 1 + (segmentIndex + 1) * SpeedUpPerFlight;
            SpeedUpEffect?.Show();
        }

        float duration = range.duration * player!.AnimationTimeScale;
        var carrier = Follower.Transform;
        flight = Tweens.Sequence(carrier)
            .Append(carrier.TweenPath(path, duration))
            .Join(carrier.TweenLocalRotation(PoseAt(range.endPosition).Rotation.ToEuler(), duration))
            .OnComplete(() => Land(range));
    }

    void Land(LevelZindarAirRoadRange range)
    {
        TovelSoundPlayer.PlayOnStackLand();
        isInAirBonusSegment = false;
        Follower.Position = DistanceOf(range.endPosition);
        Follower.Enabled = true;
        TovelInAireBonusPlayData.DidEndBonusSegment();
    }

    /// <summary>A paused runner hangs in the air, as it would stand on the road.</summary>
    void FlyOnlyInPlay()
    {
        if (QuixWorld.IsPlaying)
            flight?.Play();
        else
            flight?.Pause();
    }
}
