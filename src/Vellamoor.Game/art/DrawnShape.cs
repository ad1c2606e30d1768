namespace Vellamoor.Game.Art;

/// <summary>The box one drawn shape covers, in picture pixels.</summary>
public readonly record struct DrawnShape(string Kind, float Left, float Top, float Right, float Bottom)
{
    public bool IsFinite => float.IsFinite(Left) && float.IsFinite(Top) && float.IsFinite(Right) && float.IsFinite(Bottom);

    public override string ToString() => $"{Kind} ({Left:F0}, {Top:F0})-({Right:F0}, {Bottom:F0})";
}
