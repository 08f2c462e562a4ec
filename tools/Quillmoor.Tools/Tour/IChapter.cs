namespace Quillmoor.Tools.Tour;

/// <summary>One area of the picture tour. The tour finds every class of this kind; <c>TownChapter</c> is called "town".</summary>
public interface IChapter
{
    void Show(Photographer tour);
}
