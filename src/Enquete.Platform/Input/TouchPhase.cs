/*
 * Names the stages of a touch; UiEventSystem clicks on Ended, never on Canceled.
 */
namespace Enquete.Platform.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
