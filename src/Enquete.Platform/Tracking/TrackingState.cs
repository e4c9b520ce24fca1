/*
 * Names the state reported for an image; None, the zero value, is the default.
 */
namespace Enquete.Platform.Tracking;

public enum TrackingState { None, Limited, Tracking }
