/*
 * Lists the picture languages; LWBookshelfHelper uses a member's own name as the file suffix
 * unless it has a special case.
 */
namespace LWBookshelf;

public enum Locale { InvalidLocale, DefaultLocale, _ar, _cy, _da, _de, _en, _es, _fr, _it, _ja, _ko, _pt, _ru, _tr, _zh }
