namespace Vellamoor.Game.Boot;

/// <summary>A settings record that knows the ranges of its values; a value outside them makes the section fall back.</summary>
public interface ICheckedSettings
{
    /// <summary>What is out of range, or null when every value is usable.</summary>
    string? Problem();
}
