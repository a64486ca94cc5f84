namespace Tessmar.Host.Widgets;

/// <summary>What a handler is told of a selection, a move or a submit.</summary>
public readonly record struct EventData(SceneObject? SelectedObject, MoveDirection MoveDirection = MoveDirection.None);
