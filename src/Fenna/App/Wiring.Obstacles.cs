/*
 * Gives the partial method ConnectObstacles its body; without one, the compiler would drop the
 * calls to it.
 */
namespace Fenna;

internal static partial class Wiring
{
    static partial void ConnectObstacles(Templates templates) => ObstacleTemplates.AddTo(templates);
}
