/*
 * Selects a text's typeface; Sans is zero, so UIText starts with it.
 */
namespace Vellmarch.Engine;

public enum FontFace
{
    Sans,
    SansBold,
    Serif,
}
