namespace Glimmerhold.Headless;
