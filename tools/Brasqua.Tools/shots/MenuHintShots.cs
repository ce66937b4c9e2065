/*
 * Makes a shot for each step of each menu lesson, starting the lesson afresh and stopping at that
 * hint.
 */
namespace Brasqua.Tools;

public sealed class MenuHintShots : IShots
{
    public IEnumerable<Shot> Shots => TestGame.MenuLessons.SelectMany(lesson => Enumerable.Range(0, lesson.Steps)
        .Select(step => new Shot($"menu-hint/{lesson.Name}_{step + 1}", options => lesson.Start(options).AtHint(step))));
}
