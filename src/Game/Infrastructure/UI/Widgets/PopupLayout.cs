namespace Infrastructure.UI;

/// <summary>The base of popup windows' layouts.</summary>
public class PopupLayout : Layout;
