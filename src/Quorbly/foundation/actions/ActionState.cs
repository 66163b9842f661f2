/*
 * Gives the stages of an action; Idle must stay first, because an unset State defaults to it and
 * the queue starts only idle heads.
 */
namespace Larkwheel.ActionManagement;

public enum ActionState { Idle, InProgress, Success, Failure, Cancelled }
