/*
 * Keeps trigger volumes in named layers and turns their overlaps into enter and leave calls. In
 * each fixed step BeginStep must run before anything moves, so that swept spheres can start their
 * sweep, and RaiseContacts after. RaiseContacts refreshes the layers, lets each sensing layer
 * search those it senses, compares the finds with each sensor's stored contacts and queues
 * notices, which are delivered last. Spells tell one stay of a volume in the world from the next,
 * and marks sort finds into new and known. Ray casts use the layers directly and leave contacts
 * alone.
 */
namespace Quorrel.Engine.Physics;

/// <summary>Finds which trigger volumes overlap, tells their listeners, and casts rays.</summary>
public sealed class PhysicsWorld
{
    private readonly Dictionary<string, VolumeLayer> _layersByName = [];
    private readonly List<VolumeLayer> _layers = [];
    private readonly List<VolumeLayer> _rayLayers = [];
    private readonly List<SphereVolume> _swept = [];
    private readonly List<TriggerVolume> _found = [];
    private readonly List<Notice> _notices = [];
    private long _lastSpell;
    private long _lastMark;

    /// <summary>Sets the layers. Without this call, the first volume loads them from <see cref="LayerMatrix.DefaultPath"/>.</summary>
    public void UseLayers(LayerMatrix matrix)
    {
        // All layers must exist before the next loop, since a layer may sense one listed after it.
        // The order here sets the indexes that ray masks use.
        foreach (string name in matrix.Senses.Keys)
        {
            _layers.Add(new VolumeLayer(_layers.Count));
            _layersByName.Add(name, _layers[^1]);
        }

        foreach (var (name, sensedNames) in matrix.Senses)
        {
            foreach (var sensed in sensedNames.Select(LayerNamed))
            {
                sensed.IsSensed = true;
                LayerNamed(name).Senses.Add(sensed);
            }
        }

        _rayLayers.AddRange(matrix.RayLayers.Select(LayerNamed));
    }

    /// <summary>The nearest volume of the matrix's ray layers that the ray enters.</summary>
    public RayHit? Cast(Vector3 origin, Vector3 direction, float maxDistance) => Cast(origin, direction, maxDistance, _rayLayers);

    /// <summary>
    /// Mask 5 picks layers 0 and 2. An int shift uses only the low five bits of its count, so
    /// without the limit layer 32 would answer to bit 0.
    /// </summary>
    public RayHit? Cast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask) =>
        Cast(origin, direction, maxDistance, _layers.FindAll(layer => layer.Index < 32 && (layerMask >> layer.Index & 1) != 0));

    /// <summary>Called before anything moves in a fixed step.</summary>
    internal void BeginStep()
    {
        foreach (var sphere in _swept)
        {
            sphere.StartSweep();
        }
    }

    /// <summary>Called after everything has moved in a fixed step.</summary>
    internal void RaiseContacts()
    {
        // Every layer is refreshed before the first search, because a sensor may look into layers
        // later in the list.
        foreach (var layer in _layers)
        {
            layer.Refresh();
        }

        foreach (var layer in _layers)
        {
            if (layer.Senses.Count > 0)
            {
                Sense(layer);
            }
        }

        // Listeners may switch volumes on and off, so they hear nothing until the search is over.
        foreach (var notice in _notices)
        {
            Deliver(notice);
        }

        _notices.Clear();
    }

    internal void Add(TriggerVolume volume)
    {
        if (_layers.Count == 0 && Content.Load<LayerMatrix>(LayerMatrix.DefaultPath) is { } matrix)
        {
            UseLayers(matrix);
        }

        var layer = LayerNamed(volume.Layer);
        // Spells start at 1 and are not reused, so a volume that is switched off and on again no
        // longer matches contacts made before.
        volume.Spell = ++_lastSpell;
        layer.Add(volume);
        if (volume is SphereVolume { Swept: true } sphere)
        {
            _swept.Add(sphere);
        }
    }

    internal void Remove(TriggerVolume volume)
    {
        // No contact carries spell 0, so sensors that still list this volume drop it without a
        // leave notice when they next reconcile.
        volume.Spell = 0;
        volume.Contacts?.Clear();
        if (volume is SphereVolume { Swept: true } sphere)
        {
            _swept.Remove(sphere);
        }
    }

    private static RayHit? Cast(Vector3 origin, Vector3 direction, float maxDistance, List<VolumeLayer> layers)
    {
        // Entry measures along a unit direction; otherwise its distances would not be world
        // lengths.
        direction = Vector3.Normalize(direction);
        RayHit? nearest = null;
        foreach (var layer in layers)
        {
            for (int i = 0; i < layer.Count; i++)
            {
                // Placed afresh, because no step runs while the game is paused.
                if (layer[i] is { } volume
                    && volume.Place(volume.ToWorld).Entry(origin, direction, maxDistance) is { } distance)
                {
                    // Shortening the reach makes the last hit the nearest: after hits at 8 and 5,
                    // a volume entered at 7 is out of range.
                    maxDistance = distance;
                    nearest = new RayHit(volume, distance, origin + direction * distance);
                }
            }
        }

        return nearest;
    }

    private VolumeLayer LayerNamed(string name) =>
        _layersByName.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no physics layer named \"{name}\".");

    private void Sense(VolumeLayer layer)
    {
        bool surroundingsChanged = layer.Senses.Exists(static sensed => sensed.Changed);
        for (int i = 0; i < layer.Count; i++)
        {
            var sensor = layer[i]!;
            // If neither the sensor nor any layer it senses has changed, its overlaps are the same
            // and its contacts stand.
            if (!surroundingsChanged && !sensor.Moved)
            {
                continue;
            }

            _found.Clear();
            foreach (var sensed in layer.Senses)
            {
                sensed.FindOverlaps(sensor, _found);
            }

            // An empty search must still be reconciled while contacts remain, or their leaving
            // would go unnoticed.
            if (_found.Count > 0 || sensor.Contacts is { Count: > 0 })
            {
                Reconcile(sensor, sensor.Contacts ??= []);
            }
        }
    }

    /// <summary>Compares what the sensor overlaps now with its contacts. Marks on the volumes take the place of a set.</summary>
    private void Reconcile(TriggerVolume sensor, List<Contact> contacts)
    {
        // Two fresh numbers per call make marks left by earlier sensors meaningless, so nothing
        // has to be reset.
        long newcomer = ++_lastMark;
        long known = ++_lastMark;
        foreach (var other in _found)
        {
            other.Mark = newcomer;
        }

        int kept = 0;
        for (int i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            // The contact belongs to an earlier stay. If the volume is back and overlaps, it keeps
            // the newcomer mark and is entered again below.
            if (contact.Other.Spell != contact.Spell)
            {
                continue;
            }

            // A slow frame holds several steps; a bullet keeps what it passed until the frame has seen it.
            if (contact.Other.Mark == newcomer || (sensor.IsSwept && contact.Frame == GameTime.Frame))
            {
                // The known mark stops the last loop from adding this contact twice. Kept contacts
                // slide down over dropped ones, and the leftover tail is cut off afterwards.
                contact.Other.Mark = known;
                contacts[kept++] = contact;
            }
            else
            {
                _notices.Add(new Notice(sensor, contact.Other, Entered: false));
            }
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
        // The order of the finds becomes the order of the enter notices, so a swept sensor reports
        // nearer volumes first.
        if (sensor.IsSwept)
        {
            SortFoundByDistance(sensor.Shape.From);
        }

        foreach (var other in _found)
        {
            if (other.Mark == newcomer)
            {
                // The frame stays that of the entry. A swept sensor that enters and passes a
                // volume in frame 10 reports leaving it only in a step of a later frame.
                contacts.Add(new Contact(other, other.Spell, GameTime.Frame));
                _notices.Add(new Notice(sensor, other, Entered: true));
            }
        }
    }

    /// <summary>
    /// Insertion sort by the middle of each bounding box, not by the point of first touch; equal
    /// distances keep their order.
    /// </summary>
    private void SortFoundByDistance(Vector3 start)
    {
        float Distance(int at) => Vector3.DistanceSquared(start, (_found[at].Shape.Min + _found[at].Shape.Max) / 2);

        for (int i = 1; i < _found.Count; i++)
        {
            for (int at = i; at > 0 && Distance(at) < Distance(at - 1); at--)
            {
                (_found[at], _found[at - 1]) = (_found[at - 1], _found[at]);
            }
        }
    }

    private static void Deliver(Notice notice)
    {
        var components = notice.Sensor.Owner.Components;
        // Both volumes are checked again before each component, because the listener just called
        // may have switched one off.
        for (int i = 0; i < components.Count && notice.Sensor.IsLive && notice.Other.IsLive; i++)
        {
            if (components[i] is not (ITriggerListener listener and SceneComponent { IsLive: true }))
            {
                continue;
            }

            // A listener that throws is logged, and the remaining components and notices still get
            // their turn.
            try
            {
                if (notice.Entered)
                {
                    listener.OnVolumeEntered(notice.Other);
                }
                else
                {
                    listener.OnVolumeLeft(notice.Other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private readonly record struct Notice(TriggerVolume Sensor, TriggerVolume Other, bool Entered);
}

/// <summary>Where a ray entered a volume.</summary>
public readonly record struct RayHit(TriggerVolume Volume, float Distance, Vector3 Point);
