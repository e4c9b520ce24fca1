/*
 * Unsupported makes the camera menu load the no-camera one at first start.
 */
namespace Enquete.Platform.Devices;

public enum ArSupportState { Unsupported, Supported }
