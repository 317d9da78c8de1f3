using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.TouchInput;

public delegate void InputDragStartDelegate(Vector3 pos, bool isLongTap);

public delegate void DragUpdateDelegate(Vector3 dragPosStart, Vector3 dragPosCurrent, Vector3 correctionOffset);

public delegate void DragStopDelegate(Vector3 dragStopPos, Vector3 dragFinalMomentum);

/// <summary>The events of a one-finger drag.</summary>
public interface IDrag
{
    event InputDragStartDelegate? OnDragStart;

    event DragUpdateDelegate? OnDragUpdate;

    event DragStopDelegate? OnDragStop;
}

/// <summary>The event of a finger held still. No recogniser raises it.</summary>
public interface ILongTap
{
    event Action? OnLongTapProgress;
}

/// <summary>The recogniser behind <see cref="IDrag"/>.</summary>
public interface IDragService : IDrag, ILongTap, IService
{
    bool IsDragging { get; }

    Vector3 StartDragPosition { get; set; }

    Vector3 DragStartOffset { get; set; }

    bool WasDraggingLastFrame { get; set; }

    void Update();

    void AddMomentum();
}
