/*
 * Turns an animation set's names and condition texts into indices and object references, so that
 * stepping an animator needs no lookups by name. The constructor lays out the parameters, then
 * links each layer's states into nodes joined by edges. The graph keeps no current values: callers
 * pass an array, indexed as Parameters is, to Edge.IsOpen and Node.Multiplier. An unknown state or
 * parameter, or a malformed condition, throws while the graph is built.
 */
using System.Globalization;

namespace Quorrel.Engine.Animation;

/// <summary>An animation set's state machines with every name resolved, shared by all the animators that run it.</summary>
internal sealed class AnimationGraph
{
    public AnimationGraph(AnimationSet set)
    {
        Parameters =
        [
            .. set.Floats.Select(pair => new AnimatorParameter(pair.Key, ParameterKind.Float, pair.Value)),
            .. set.Bools.Select(name => new AnimatorParameter(name, ParameterKind.Bool, 0)),
            .. set.Triggers.Select(name => new AnimatorParameter(name, ParameterKind.Trigger, 0)),
        ];
        // Must follow Parameters, which Link searches to resolve names.
        Layers = [.. set.Layers.Select(layer => (layer.Blend, Link(layer)))];
    }

    public AnimatorParameter[] Parameters { get; }

    public (LayerBlend Blend, Node[] Nodes)[] Layers { get; }

    public int IndexOf(AnimatorKey key)
    {
        for (var i = 0; i < Parameters.Length; i++)
        {
            if (Parameters[i].Key == key)
            {
                return i;
            }
        }

        return -1;
    }

    private Node[] Link(AnimationLayer layer)
    {
        // -1 marks a state whose speed no parameter drives; its multiplier is then 1.
        var nodes = layer.States.Select(pair =>
            new Node(pair.Key, pair.Value, pair.Value.SpeedBy == "" ? -1 : Declared(pair.Value.SpeedBy))).ToArray();
        foreach (var transition in layer.Transitions)
        {
            // "end" is no parameter: it becomes the edge's AtEnd flag instead.
            var conditions = transition.When.Where(text => text != "end").Select(Parse).ToArray();
            var triggers = conditions.Select(condition => condition.Parameter)
                .Where(i => Parameters[i].Kind == ParameterKind.Trigger).ToArray();
            var edge = new Edge(Named(transition.To), conditions, triggers, transition.When.Contains("end"), transition.Fade);
            // An empty From means every state in the layer. Edges keep the order of the layer's
            // transitions.
            foreach (var from in transition.From.Count == 0 ? nodes : transition.From.Select(Named))
            {
                // A state gets an edge to itself only if a trigger is among the conditions;
                // otherwise it could restart for as long as they held.
                if (from != edge.To || triggers.Length > 0)
                {
                    from.Edges.Add(edge);
                }
            }
        }

        return nodes;

        Node Named(string name) =>
            Array.Find(nodes, node => node.Name == name) ?? throw new InvalidDataException($"The animation layer has no state '{name}'.");
    }

    /// <summary>
    /// "run" becomes above 0.5, "not run" below 0.5, and "speed &gt; 2" above 2. Single spaces must
    /// part the words.
    /// </summary>
    private Condition Parse(string text) => text.Split(' ') switch
    {
        [var name] => new Condition(Declared(name), true, 0.5f),
        ["not", var name] => new Condition(Declared(name), false, 0.5f),
        [var name, var sign and (">" or "<"), var limit] => new Condition(
            Declared(name), sign == ">", float.Parse(limit, CultureInfo.InvariantCulture)),
        _ => throw new InvalidDataException($"'{text}' is not an animation condition."),
    };

    private int Declared(string name) =>
        IndexOf(name) is var index and >= 0 ? index : throw new InvalidDataException($"The animation set has no parameter '{name}'.");

    public sealed class Node(string name, AnimationState state, int speedParameter)
    {
        public string Name => name;

        public AnimationState State => state;

        public List<Edge> Edges { get; } = [];

        public float Multiplier(float[] values) => speedParameter < 0 ? 1 : values[speedParameter];
    }

    public sealed record Edge(Node To, Condition[] Conditions, int[] Triggers, bool AtEnd, float Fade)
    {
        public bool IsOpen(float[] values, float normalizedTime)
        {
            foreach (var (parameter, above, limit) in Conditions)
            {
                // Both comparisons are strict: a value equal to the limit keeps the edge closed
                // either way.
                if (above ? values[parameter] <= limit : values[parameter] >= limit)
                {
                    return false;
                }
            }

            // With AtEnd, the clip must also have played one full length.
            return !AtEnd || normalizedTime >= 1;
        }
    }

    public readonly record struct Condition(int Parameter, bool Above, float Limit);
}
