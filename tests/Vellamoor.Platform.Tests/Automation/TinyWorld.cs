/*
 * Gives the script tests a ready world together with the objects they inspect: store, log, drag
 * events, Probe and Status text. The constructor wires these into a World, registers and loads the
 * scene that Build creates, and runs one frame through a HeadlessHost. Run then plays script text
 * on that same host, so state carries over from one call to the next.
 */
using System.Numerics;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Platform.Tests.Automation;

/// <summary>
/// A small scene for scripts: Canvas with a Play button that changes the Status text and logs, an inactive
/// Panel/Secret, a draggable Item, a drop Slot and a Probe with operations. The scene "Tiny" is loaded and started.
/// </summary>
public sealed class TinyWorld
{
    /// <summary>
    /// A fixed starting moment keeps runs independent of the machine's date.
    /// </summary>
    public static readonly DateTime Start = new(2024, 5, 1, 9, 30, 0, DateTimeKind.Local);

    public TinyWorld(IClock? clock = null, bool recordLog = true)
    {
        // Clock must be set before World is built from it. Store and Log are already there, as
        // property initialisers run before the constructor body.
        Clock = clock ?? new VirtualClock(Start);
        World = new World(new WorldOptions { Store = Store, LogSink = Log.Add, Clock = Clock, Seed = 1 });
        World.Scenes.Register("Tiny", Build);
        World.Scenes.LoadScene("Tiny");
        Host = new HeadlessHost(World);
        Host.Frame();
        _recordLog = recordLog;
    }

    /// <summary>
    /// When false, Run hands the script runner no source of log lines.
    /// </summary>
    private readonly bool _recordLog;

    public World World { get; }
    public HeadlessHost Host { get; }
    public IClock Clock { get; }
    public MemoryStore Store { get; } = new();
    public LogRecorder Log { get; } = new();
    public List<string> DragEvents { get; } = [];
    /// <summary>
    /// Looked up anew on each access, so it throws if the object is no longer found.
    /// </summary>
    public Probe Probe => World.FindForScript("Canvas/Probe")!.GetComponent<Probe>()!;
    public string Status => World.FindForScript("Canvas/Status")!.GetComponent<Text>()!.text;

    /// <summary>Parses and plays a script to its end.</summary>
    public (int ExitCode, string? Message) Run(string script) =>
        ScriptRunner.Run(script, Host, _recordLog ? () => Log.Lines : null);

    private void Build(World world)
    {
        world.CreateObject("EventSystem").AddComponent<EventSystem>();
        GameObject canvas = world.CreateObject("Canvas");
        canvas.transform.Stretch();
        canvas.AddComponent<Canvas>();

        GameObject play = Node(canvas, "Play", new Vector2(-600f, 300f), new Vector2(200f, 100f));
        play.AddComponent<Image>();
        play.AddComponent<Button>().onClick.AddListener(() =>
        {
            // Status is created after this button, which works because the lookup happens at the
            // click and not while building.
            world.FindForScript("Canvas/Status")!.GetComponent<Text>()!.text = "clicked";
            world.Log.Log("Play pressed");
        });

        Node(canvas, "Status", new Vector2(0f, 400f), new Vector2(400f, 80f)).AddComponent<Text>().text = "ready";

        GameObject panel = Node(canvas, "Panel", Vector2.Zero, new Vector2(300f, 300f));
        Node(panel, "Secret", Vector2.Zero, new Vector2(50f, 50f)).AddComponent<Text>().text = "hidden";
        // Only the panel is switched off; Secret is inactive through its parent.
        panel.SetActive(false);

        // Item and Slot write into the one DragEvents list, so the order of events across both
        // objects is kept.
        foreach ((string name, Vector2 at) in new[] { ("Item", new Vector2(-300f, -200f)), ("Slot", new Vector2(500f, -300f)) })
        {
            GameObject go = Node(canvas, name, at, new Vector2(120f, 120f));
            go.AddComponent<Image>();
            go.AddComponent<DragProbe>().Events = DragEvents;
        }

        canvas.AddChild("Probe").AddComponent<Probe>();
    }

    private static GameObject Node(GameObject parent, string name, Vector2 at, Vector2 size)
    {
        GameObject go = parent.AddChild(name);
        go.transform.anchoredPosition = at;
        go.transform.sizeDelta = size;
        return go;
    }
}
