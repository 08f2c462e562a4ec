/*
 * Drives one reused image: Show sets its picture and position at the start of a drag, MoveTo
 * follows, and Hide merely deactivates it.
 */
namespace Quillmoor.Game.Foundation.Items;

/// <summary>The icon under the finger during a drag.</summary>
public sealed class DragInfoUI(Image itemIcon)
{
    public void Show(ItemSO item, Vector2 screenPosition)
    {
        itemIcon.Picture = item.itemIcon;
        itemIcon.Active = true;
        MoveTo(screenPosition);
    }

    public void MoveTo(Vector2 screenPosition) => itemIcon.ScreenPosition = screenPosition;

    public void Hide() => itemIcon.Active = false;
}
