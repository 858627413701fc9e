namespace Velmora.Playtest;

/// <summary>A series of pictures. <c>shots</c> finds every tour by itself; a "SchoolTour" names its files "school-....png".</summary>
public interface ITour
{
    void Take(Photographer photographer);
}
