using Infrastructure.Containers.Base;
using Infrastructure.Installers;
using InternalAssets;
using Quorrel.Engine.Cameras;

namespace UI.ReferenceNavigation;

/// <summary>Keeps an arrow for each target: around the hero while the target is far, and over the target when it is near.</summary>
public sealed class ReferenceNavigationPresenter(
    ReferenceNavigationWindow window, ReferenceNavigationModel model, ContainerForSingleObject<CameraBounds> cameraBounds,
    SceneCamera camera, GameModelContext gameModel) : IInitializer, IFrameTicker, IDisposable
{
    private const float NearDistance = 6.5f;
    private const float CentreHeight = 2.2f;
    private const float TargetHeight = 3;

    private readonly Transform _cameraTarget = cameraBounds.GetItem()!.CameraTarget;
    private readonly OrderedDictionary<IReferenceNavigation, ReferenceNavigationLayout> _holders = [];

    public void Initialize()
    {
        foreach (var target in model.ReferenceNavigations)
            Init(target);
        model.OnAddReference += Init;
        model.OnRemoveReference += Remove;
        gameModel.OnChangeLocation += DisposeAllHolders;
    }

    public void Tick()
    {
        var centre = _cameraTarget.Position + Maths.Up * CentreHeight;
        foreach (var (target, arrow) in _holders)
        {
            var point = target.Transform.Position + Maths.Up * TargetHeight;
            var way = (point - centre).Flat();
            if (!target.Transform.Owner.ActiveInHierarchy)
                arrow.SetObjectActive(false);
            else if (way.Length() > NearDistance)
                arrow.UpdateRotatableArrow(OnScreen(centre), 90 - float.RadiansToDegrees(float.Atan2(way.X, way.Z)));
            else
                arrow.UpdateIndicatorArrow(OnScreen(point));
        }
    }

    public void Dispose()
    {
        model.OnAddReference -= Init;
        model.OnRemoveReference -= Remove;
        gameModel.OnChangeLocation -= DisposeAllHolders;
        DisposeAllHolders();
    }

    private Vector2 OnScreen(Vector3 point) => camera.WorldToScreen(point).AsVector2();

    private void Init(IReferenceNavigation target) => _holders.Add(target, window.Get(target.ReferenceNavigationType));

    private void Remove(IReferenceNavigation target)
    {
        if (_holders.Remove(target, out var arrow))
            arrow.Owner.Destroy();
    }

    private void DisposeAllHolders()
    {
        foreach (var arrow in _holders.Values)
            arrow.Owner.Destroy();
        _holders.Clear();
    }
}
