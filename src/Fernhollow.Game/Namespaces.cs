// PENDING(namespaces): delete this file once each of these holds a type.
namespace Marrowby.Core { }
namespace Marrowby.Game.Common { }
