/*
 * Composes each lesson's hand afresh and compares its first ten underscore-separated fields with
 * the stored tutorial text. A lesson's position in Lessons.All is also its index into that text,
 * so the two must keep one order.
 */
using Korvessa.Client.Help.Tutorials;

namespace Korvessa.Lab.Tests.Lessons;

public sealed class LessonComposerTests
{
    [Fact]
    public void The_composed_records_are_what_the_composer_makes_now()
    {
        foreach (var (lesson, hand) in Korvessa.Lab.Lessons.Lessons.All.Index())
        {
            if (hand is not null)
                Assert.Equal(
                    TutorialManager.TutorialReproductionData[lesson],
                    string.Join(
                        '_',
                        Korvessa.Lab.Lessons.LessonComposer.Compose(hand).GetStringFormat(true).Split('_').Take(10)
                    )
                );
        }
    }
}
