/*
 * Tracks whether a keyboard opening still takes text or how it ended.
 */
namespace Enquete.Platform.Keyboard;

/// <summary>
/// Opening another keyboard turns a Visible one to LostFocus.
/// </summary>
public enum KeyboardStatus { Visible, Done, Canceled, LostFocus }
