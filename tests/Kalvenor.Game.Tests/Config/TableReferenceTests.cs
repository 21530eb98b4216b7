/*
 * Joins all broken references into one text and expects it empty, so that a failure lists them
 * line by line.
 */
using Kalvenor.Workbench;

namespace Kalvenor.Game.Tests.Config;

public class TableReferenceTests
{
    [Fact]
    public void Every_id_and_text_key_leads_to_a_row() => Assert.Equal("", string.Join('\n', TableReferences.FindBroken()));
}
