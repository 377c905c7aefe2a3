namespace Brambleholt.Game.Screens.Books;

/// <summary>
/// The page that the item chain book and the skin book are both laid out on: the chain's name for the ribbon, its
/// description in a band at the top, and the row of cards in a band below. A book takes the parts into its own
/// members, places the two bands in its dialog, and fits the page to the screen with <see cref="Fit"/>.
/// </summary>
sealed class BookPage
{
    /// <summary>How wide the page is, and so each of its bands.</summary>
    public const float Width = 1720;

    const float WordsWidth = 1500;
    const float WordsHeight = 110;

    public readonly Label Title = Kit.Title();
    public readonly Label Description = Kit.Paragraph(width: WordsWidth, lines: 2, size: 38);

    /// <summary>The panel of the words, scaled with the interface.</summary>
    public readonly UiRect Words;

    public readonly ScrollView Scroll;
    public readonly UiRect FirstSlot;
    public readonly UiRect SecondSlot;
    public readonly ItemChainScroll_Manager Clamp;

    /// <summary>The panel of the row, scaled with the interface but no smaller than on the narrowest screens.</summary>
    public readonly UiRect Row;

    /// <summary>The page's bands for the words and for the row, for the book to anchor in its dialog.</summary>
    public readonly UiRect WordsBand;

    public readonly UiRect RowBand;

    /// <summary>The dialog's body, once the book has framed the page in it.</summary>
    UiRect body = null!;

    /// <param name="rowShare">How much of the row's height its panel shows.</param>
    public BookPage(float rowShare, float wordsBandHeight, float rowBandHeight)
    {
        Words = Kit.Area(WordsWidth, WordsHeight, Description.At(0, 0));
        (Scroll, FirstSlot, SecondSlot, Clamp) = CardRow.Create();
        Row = Kit.Area(CardRow.Width, CardRow.Height * rowShare, Scroll);
        WordsBand = Kit.Area(Width, wordsBandHeight, Words);
        RowBand = Kit.Area(Width, rowBandHeight, Row);
    }

    /// <summary>Takes the body of the dialog that the book has put the two bands in.</summary>
    public void FramedIn(DialogBox dialog) => body = dialog.Body;

    /// <summary>
    /// Fits the page to the screen (<see cref="CardRow.Fit"/>); where the row stands is given at the smallest
    /// interface scale and at the full one. With <paramref name="keepWellOnPage"/> the row is also raised clear of the
    /// rim at the foot of the frame.
    /// </summary>
    public void Fit(
        float uiScale,
        float viewportWidthMultiplier,
        (float AtSmallest, float AtFull) rowY,
        bool keepWellOnPage
    )
    {
        CardRow.Fit((body, RowBand), Words, Row, Scroll, uiScale, viewportWidthMultiplier, rowY);
        if (keepWellOnPage)
            CardRow.KeepWellOnPage(body, RowBand, Row, Scroll);
    }
}
