/*
 * Tracks up to two fingers by id in two slots, each with its own drag flag. A press claims a slot,
 * a drag sets the flag, and a lift clears the flag and then frees the slot.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class InputHandler
{
    void AddValidFinger(int fingerId)
    {
        if (firstFingerID == EmptySlot)
            firstFingerID = fingerId;
        else if (secondFingerID == EmptySlot)
            secondFingerID = fingerId;
    }

    bool IsValidFinger(int fingerId) => fingerId == firstFingerID || fingerId == secondFingerID;

    /// <summary>
    /// The other finger keeps its slot: after the first lifts, the second stays second and the next
    /// press fills the first.
    /// </summary>
    void RemoveValidFinger(int fingerId)
    {
        if (firstFingerID == fingerId)
            firstFingerID = EmptySlot;
        else if (secondFingerID == fingerId)
            secondFingerID = EmptySlot;
    }

    void ResetValidFingers() => (firstFingerID, secondFingerID) = (EmptySlot, EmptySlot);

    bool IsFingerDragged(int fingerId) =>
        (fingerId == firstFingerID && firstFingerDragged) || (fingerId == secondFingerID && secondFingerDragged);

    void SetFingerDragged(int fingerId)
    {
        if (fingerId == firstFingerID)
            firstFingerDragged = true;
        else if (fingerId == secondFingerID)
            secondFingerDragged = true;
    }

    /// <summary>
    /// Must run before RemoveValidFinger: the flag is found through the slot's id, and would
    /// otherwise stay set for the slot's next finger.
    /// </summary>
    void RemoveFingerDragged(int fingerId)
    {
        if (fingerId == firstFingerID)
            firstFingerDragged = false;
        else if (fingerId == secondFingerID)
            secondFingerDragged = false;
    }

    void ResetFingersDragged() => (firstFingerDragged, secondFingerDragged) = (false, false);
}
