using PetHouse.Engine.Animation;
using PetHouse.Game.Art;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.Pet;
using static PetHouse.Game.Scenes.PetPoses;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The pet's one animation controller. Layer 0 holds every state the game plays by name; each one-shot reaction
/// returns to the idle of the room it was played in (the int "Room", kept by <see cref="PetRoomIdle"/>), and
/// counters the clips step through the sound player ("Kruzi", "glavaUdarac", "udaracGlavaInteger", "Udarci",
/// "ukojwc") pick the variants. "Idle" passes through "Normalan3 0" now and then. Layer 1 is the listening layer,
/// weight 0 until listening fades it in. Layer 2 shows the urgent need ("Hungry", "Sleep", "WC", "Play") over
/// the idles; <see cref="PetRoomIdle"/> fades it out while the pet does anything else. Every base clip writes the
/// whole pose, so no state leaves a part where another state bent it.
/// </summary>
internal static class PetAnimator
{
    public const string ListeningLayerName = "Listening";
    public const string MoodLayerName = "Mood";
    public const int MoodLayer = 2;

    private static readonly string[] Parameters =
    {
        PlayManager.PlayParameter, EatManager.HungryParameter, SleepManager.SleepParameter, WCManager.WcParameter,
        "Mazenje", "stomak", "ukojwc", "Kruzi", "udaracGlavaInteger", "Udarci", PetRoomIdle.RoomParameter,
        PetEatingStates.JedelepoParameter, "Spava", "gladan",
    };

    /// <summary>Where each value of "Room" returns a finished reaction to.</summary>
    private static readonly (int Room, string Idle)[] RoomIdles =
    {
        (PetRoomIdle.Bedroom, "SpavacaIdleBudan"), (PetRoomIdle.Dressing, "IdlePresvlacenje"), (PetRoomIdle.Settings, "Settings"),
        (PetRoomIdle.MiniGames, "miniGame"), (PetRoomIdle.Seasonal, "Hallowen Iddle"), (PetRoomIdle.Covered, "Arrangment"),
    };

    public static ControllerSetup Create(PetFigureParts pet, PetHouse.Engine.Core.SceneObject? soundPlayer = null)
    {
        var r = PetPoseFrame.Of(pet);
        var setup = new ControllerSetup();
        foreach (var p in Parameters) setup.DeclareInt(p);
        setup.DeclareInt("glavaUdarac", -1);
        var g = new Graph(setup.BaseLayer);
        PetRoomStates.Add(g, r);
        PetSleepStates.Add(g, r);
        PetReactionStates.Add(g, r, soundPlayer);
        PetPlayStates.Add(g, r);
        PetEatingStates.Add(g, r);
        PetWardrobeStates.Add(g, r);
        PetBathStates.Add(g, r);
        g.Finish();

        var listening = setup.NewLayer(ListeningLayerName, 0f);
        listening.NewState("Idle", PetMoodStates.Listening(r));
        PetMoodStates.Add(setup.NewLayer(MoodLayerName, 1f), r);
        return setup;
    }

    /// <summary>The base layer being authored: states by name and the ways back to the rooms' idles.</summary>
    internal sealed class Graph
    {
        private readonly Dictionary<string, ControllerState> _states = new(StringComparer.Ordinal);
        private readonly List<(ControllerState From, float Fade)> _returns = new();

        public Graph(ControllerLayer layer) => Layer = layer;

        public ControllerLayer Layer { get; }

        public ControllerState this[string name] => _states[name];

        public ControllerState State(string name, AnimationClip clip)
        {
            var s = Layer.NewState(name, clip);
            _states[name] = s;
            return s;
        }

        /// <summary>A one-shot that goes on to <paramref name="next"/> when its clip ends.</summary>
        public ControllerState Lead(string name, AnimationClip clip, string next, float fade = 0.2f)
        {
            var s = State(name, clip);
            _pending.Add((s, next, fade));
            return s;
        }

        /// <summary>A one-shot that returns to the idle of the room shown when its clip ends.</summary>
        public ControllerState Reaction(string name, AnimationClip clip, float fade = 0.2f)
        {
            var s = State(name, clip);
            _returns.Add((s, fade));
            return s;
        }

        private readonly List<(ControllerState From, string To, float Fade)> _pending = new();

        /// <summary>Goes from one state to another when an int parameter has a value (no exit time unless given).</summary>
        public void When(string from, string to, string parameter, int value, float? exit = null, float fade = 0.15f)
        {
            var t = _states[from].To(_states[to]).When(parameter, ConditionTest.Is, value).Fade(fade);
            if (exit is { } e) t.ExitAt(e);
        }

        /// <summary>Wires the one-shots once every state exists; each room's idle first, "Idle" for the rest.</summary>
        public void Finish()
        {
            foreach (var (from, to, fade) in _pending) from.To(_states[to]).ExitAt(1f).Fade(fade);
            foreach (var (from, fade) in _returns)
            {
                foreach (var (room, idle) in RoomIdles)
                    from.To(_states[idle]).ExitAt(1f).When(PetRoomIdle.RoomParameter, ConditionTest.Is, room).Fade(fade);
                from.To(_states["Idle"]).ExitAt(1f).Fade(fade);
            }
        }
    }
}
