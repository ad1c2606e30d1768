/*
 * Gives each effect two colour pairs, one for its forward state and one for its backward state.
 * The poof uses green and red, the stand pink and blue, the cage yellow and purple, and the
 * background bgHigh and bgLow. The pairs are read each time an effect is prepared.
 */
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

public sealed partial class Caldron
{
    // The start colours of the effect particles: "Smoke" for the effect itself, "Text" for its first child.
    public Color redSmoke = new(1f, 0.19216f, 0.27451f, 1f);
    public Color redText = new(0.72941f, 0f, 0.14118f, 1f);
    public Color greenSmoke = new(0.29412f, 0.95686f, 0.23922f, 1f);
    public Color greenText = new(0.04706f, 0.58039f, 0.25098f, 1f);
    public Color pinkSmoke = new(0.83922f, 0.23922f, 0.90588f, 1f);
    public Color pinkText = new(0.52941f, 0f, 0.61176f, 1f);
    public Color blueSmoke = new(0.23922f, 0.89804f, 0.95686f, 1f);
    public Color blueText = new(0.13725f, 0.52941f, 0.94902f, 1f);
    public Color yellowSmoke = new(0.83922f, 0.23922f, 0.90588f, 1f);
    /// <summary>
    /// A good poof also puts this colour on the child of the cage particle.
    /// </summary>
    public Color yellowText = new(0.97255f, 0.83922f, 0f, 1f);
    public Color purpleSmoke = new(0.56078f, 0f, 0.79216f, 1f);
    public Color purpleText = new(0.98431f, 0.4549f, 0.83922f, 1f);
    public Color bgHighSmoke = new(0.03137f, 0.84706f, 0.64314f, 1f);
    public Color bgHighText = new(0.97255f, 0.83922f, 0f, 1f);
    public Color bgLowSmoke = new(0.97647f, 0.84706f, 0.1098f, 1f);
    public Color bgLowText = new(0.96863f, 0.48627f, 0.50588f, 1f);
}
