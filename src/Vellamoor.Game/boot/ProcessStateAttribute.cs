namespace Vellamoor.Game.Boot;

/// <summary>
/// Marks a class whose static fields are process-wide state. It must have a static parameterless method
/// <c>ResetProcessState</c> that puts them back to their initial values; every boot calls it, so each headless run
/// starts as a new process would.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ProcessStateAttribute : Attribute
{
}
