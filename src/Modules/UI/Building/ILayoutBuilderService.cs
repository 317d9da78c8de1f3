/*
 * Separates building with a root, which attaches the layout and throws on failure, from building
 * without one, which returns a loose layout or null for an unknown style.
 */
namespace Quorrel.Modules.UI;

/// <summary>Makes layouts and attaches them to a root.</summary>
public interface ILayoutBuilderService
{
    T BuildLayout<T>(ILayout root, ILayout template) where T : Layout;

    T? BuildLayoutOfType<T>() where T : Layout;

    T? BuildLayoutOfType<T>(string style) where T : Layout;

    T BuildLayoutOfType<T>(ILayout root, string style) where T : Layout;

    Layout BuildLayoutOfType(Type type, ILayout root, string style);
}
