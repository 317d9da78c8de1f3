namespace Infrastructure.Services;

/// <summary>Tells a content editor that a field matters only while another one is set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalHideAttribute(string conditionalSourceField, bool hideInInspector = false) : Attribute
{
    public string ConditionalSourceField => conditionalSourceField;

    /// <summary>Hide the field instead of showing it disabled.</summary>
    public bool HideInInspector => hideInInspector;
}
