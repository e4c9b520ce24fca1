/*
 * Names the play scene asked of PlaySceneBuilder.Build; an unset value means Enquete1.
 */
namespace Enquete.Game.Scenes;

public enum PlaySceneKind { Enquete1, Enquete1NoAR, Tutorial, TutorialNoAR }
