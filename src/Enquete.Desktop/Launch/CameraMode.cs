namespace Enquete.Desktop.Launch;

/// <summary>What the computer reports as its camera: the virtual phone of the card table, or none.</summary>
public enum CameraMode { Virtual, None }
