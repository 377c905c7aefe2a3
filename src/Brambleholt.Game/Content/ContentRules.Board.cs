namespace Brambleholt.Game.Content;

// What the shared board settings must list for the definitions that lean on them.
static partial class ContentRules
{
    /// <summary>
    /// The camp recounts its bonuses from the board's list of bonus items, so an item that gives a bonus and is
    /// missing from it would keep whatever total a lost or restored board left behind. A bundler that pays out gold
    /// or minerals draws them from the board's chain of that currency, and without one it would open empty.
    /// </summary>
    public static void CheckBoardLists(ContentCatalogue catalogue, GridInteraction board, ContentProblems problems)
    {
        var listed = board.bonusItems.ToHashSet();
        var boardFile = new ContentLocation(Boards.Layout.BoardSettings.File, 1);
        foreach (var stray in board.bonusItems.Where(item => !item.bonus.enabled).Distinct())
            problems.Add(boardFile.Error($"bonusItems lists '{stray.id}', which gives no bonus"));

        foreach (var definition in catalogue.Definitions.OfType<ItemData>())
        {
            void Refuse(string reason) =>
                problems.Add(catalogue.WhereIs(definition).Error($"'{definition.id}': {reason}"));

            if (definition.bonus.enabled && !listed.Contains(definition))
                Refuse("it gives a bonus, so the board's bonusItems must list it for the camp to recount it");
            if (!definition.bundler.enabled)
                continue;
            var chain = definition.bundler.bundlerType switch
            {
                BundlerType.GoldBundler => (Name: nameof(board.coinChain), Chain: board.coinChain),
                BundlerType.MineralBundler => (Name: nameof(board.mineralChain), Chain: board.mineralChain),
                _ => (Name: "", Chain: (Chain?)null),
            };
            if (chain.Name != "" && chain.Chain is null)
                Refuse($"a {definition.bundler.bundlerType} pays out of the board's {chain.Name}, which is not set");
        }
    }
}
