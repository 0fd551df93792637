namespace Velmora;

/// <summary>
/// Keeps the road's bend moving: it eases to one direction, then to a random successor of it, and so on.
/// </summary>
public sealed class RandomCurveSelection : Component
{
    public required BendController bendController;

    /// <summary>The horizontal and vertical bend of each direction, and the directions that may follow it.</summary>
    public required IReadOnlyDictionary<CurveType, (Vector2 Bend, CurveType[] Successors)> directions;

    /// <summary>Seconds that one change takes.</summary>
    public required float timeItvalBtnDctnChange;

    private float smoothingThevalue;
    private Vector2 selectedDirectionValue;
    private Vector2 previousDirectionValue;

    /// <summary>The direction after the one that is being eased to.</summary>
    private CurveType selectedDirection;

    private CurveType previousSelectedDirection;
    private bool pauseCurvevalue = true;

    /// <summary>The bend being left, the bend being reached, and how far the change has got.</summary>
    public static event Action<Vector2, Vector2, float>? updatedCurveShader;

    public enum CurveType
    {
        straight, down, leftDown, left, leftUp, up, rightUp, right, rightDown, lastDown,
    }

    public static RandomCurveSelection? instance { get; private set; }

    /// <summary>Starts bending, from a straight road.</summary>
    public void ResetRandomData()
    {
        pauseCurvevalue = false;
        selectedDirection = CurveType.straight;
        selectedDirectionValue = directions[CurveType.straight].Bend;
        SelectRandomCurve();
    }

    public void PauseCurveShader() => pauseCurvevalue = true;

    public void UnPauseCurveShader() => pauseCurvevalue = false;

    public void ResetToStrightLine()
    {
        pauseCurvevalue = true;
        SetCurvevalue(0f, 0f);
        updatedCurveShader?.Invoke(Vector2.Zero, Vector2.Zero, 0f);
    }

    /// <summary>Moves on to the next change.</summary>
    public void SelectRandomCurve()
    {
        SelectRandomCurve(selectedDirection);
        previousSelectedDirection = selectedDirection;
        selectedDirection = SelectDirectionBasedOnPvsDirection();
    }

    public void SelectRandomCurve(CurveType direction)
    {
        smoothingThevalue = 0f;
        previousDirectionValue = selectedDirectionValue;
        if (directions.TryGetValue(direction, out var next))
            selectedDirectionValue = next.Bend;
    }

    public CurveType SelectDirectionBasedOnPvsDirection() =>
        directions.TryGetValue(previousSelectedDirection, out var last)
            ? Rng.Pick(last.Successors)
            : CurveType.straight;

    public void LerpTheValue()
    {
        smoothingThevalue += Clock.FixedStep;
        var clampValue = MathF.Min(smoothingThevalue / timeItvalBtnDctnChange, 1f);
        var bend = Vector2.Lerp(previousDirectionValue, selectedDirectionValue, clampValue);
        SetCurvevalue(bend.X, bend.Y);
        updatedCurveShader?.Invoke(previousDirectionValue, selectedDirectionValue, clampValue);
        if (clampValue == 1f)
            SelectRandomCurve();
    }

    public void SetCurvevalue(float horizontal, float vertical) =>
        (bendController.Horizontal, bendController.Vertical) = (horizontal, vertical);

    protected override void OnCreate() => instance = this;

    protected override void OnFixedUpdate()
    {
        if (!pauseCurvevalue)
            LerpTheValue();
    }
}
