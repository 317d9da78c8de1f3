namespace Infrastructure.Extensions;

/// <summary>Sets an object up in the middle of an expression.</summary>
public static class WithExtension
{
    public static T With<T>(this T target, Action<T>? action)
    {
        action?.Invoke(target);
        return target;
    }
}
