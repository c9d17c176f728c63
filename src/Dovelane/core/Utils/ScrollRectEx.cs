using System.Numerics;
using Dovelane.Engine;

namespace Tovik.Utils;

/// <summary>Jumps of a scroll list to one of its ends; a missing list is left alone.</summary>
public static class ScrollRectEx
{
    public static void GoToEndPosition(this UIScrollList? list)
    {
        if (list is not null)
        {
            list.NormalizedPosition = new Vector2(list.NormalizedPosition.X, 0f);
        }
    }

    public static void GoToTopPosition(this UIScrollList? list)
    {
        if (list is not null)
        {
            list.NormalizedPosition = new Vector2(list.NormalizedPosition.X, 1f);
        }
    }

    public static void GoToLeftPosition(this UIScrollList? list)
    {
        if (list is not null)
        {
            list.NormalizedPosition = new Vector2(0f, list.NormalizedPosition.Y);
        }
    }
}
