/*
 * Passes the templates on to SpecialTemplates; without this body, C# drops calls to
 * ConnectSpecials.
 */
namespace Fenna;

internal static partial class Wiring
{
    static partial void ConnectSpecials(Templates templates) => SpecialTemplates.Register(templates);
}
