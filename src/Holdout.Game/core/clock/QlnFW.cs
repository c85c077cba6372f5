namespace QuellinFW;

/// <summary>Marks the framework's object in the scene.</summary>
public sealed class QlnFW : Component;
