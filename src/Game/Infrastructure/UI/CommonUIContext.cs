namespace Infrastructure.UI;

/// <summary>Lets what is made before the interface scene reach the window service once there is one.</summary>
public sealed class CommonUIContext(Container container)
{
    public CommonUIService CommonUIService => field ??= container.Resolve<CommonUIService>();

    public void BindCommonUIService(CommonUIService service) => container.BindValue(service);
}
