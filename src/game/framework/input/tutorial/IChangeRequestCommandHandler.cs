/*
 * Lets a listener follow tutorial steps: start and change hand over a step, finish none.
 */
namespace Quillpine.BaseScripts.InputSystem;

/// <summary>Follows the queue of tutorial steps.</summary>
public interface IChangeRequestCommandHandler
{
    void OnStartRequestCommand(RequestCommandSet firstRequestCommand);

    void OnChangeRequestCommand(RequestCommandSet nextRequestCommand);

    void OnFinishRequestCommand();
}
