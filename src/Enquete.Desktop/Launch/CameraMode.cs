namespace Enquete.Desktop.Launch;

/// <summary>What the computer reports as its camera: the virtual phone of the card table, a webcam, or none.</summary>
public enum CameraMode { Virtual, Webcam, None }
