/*
 * Each value times the lane width gives x; plus one, it indexes a tile row.
 */
namespace Kordane.Content;

public enum Lane
{
    Left = -1,
    Centre,
    Right,
}
