/*
 * Joins the factory, which makes layouts, to the tree of views, which adopts them through
 * AppendChildElement.
 */
namespace Quorrel.Modules.UI;

/// <summary>Builds through the factory, and logs what was asked for when that fails.</summary>
public sealed class LayoutBuilderService(LayoutFactory factory) : ILayoutBuilderService
{
    public T BuildLayout<T>(ILayout root, ILayout template) where T : Layout
    {
        // Made outside the try, so the log entries below cover only a failure to attach.
        var layout = factory.Create<T>(template);
        try
        {
            root.AppendChildElement(layout);
            return layout;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            Log.Error($"Root: {root.GetObject().Name}\t");
            Log.Error($"Template: {template.GetObject().Name}\t");
            throw;
        }
    }

    /// <summary>
    /// Throws when the class has no registered style at all, because there is no first style to
    /// take.
    /// </summary>
    public T? BuildLayoutOfType<T>() where T : Layout => factory.Create<T>();

    public T? BuildLayoutOfType<T>(string style) where T : Layout => factory.Create<T>(style);

    /// <summary>
    /// The cast holds because the factory picks a component that is an instance of the requested
    /// type.
    /// </summary>
    public T BuildLayoutOfType<T>(ILayout root, string style) where T : Layout => (T)BuildLayoutOfType(typeof(T), root, style);

    public Layout BuildLayoutOfType(Type type, ILayout root, string style)
    {
        try
        {
            // The factory answers null for an unknown style. Throwing inside the try gets that
            // case logged with its type, root and style like other failures.
            var layout = factory.Create(type, style) ?? throw new InvalidOperationException($"{type.Name} has no style '{style}'.");
            root.AppendChildElement(layout);
            return layout;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            Log.Error($"Type: {type.FullName}");
            Log.Error($"Root: {root.GetObject().Name}\t");
            Log.Error($"Style: {style}\t");
            throw;
        }
    }
}
