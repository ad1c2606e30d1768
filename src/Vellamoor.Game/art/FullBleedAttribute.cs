namespace Vellamoor.Game.Art;

/// <summary>
/// Marks a picture (a static field or property holding sprites) whose drawing may run past its edges on purpose: a
/// backdrop whose hills and stars are cut by the frame. Every other picture keeps each shape inside its own bounds,
/// and the art check holds it to that.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FullBleedAttribute : Attribute;
